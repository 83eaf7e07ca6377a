namespace ParcelLane.Game;

/// <summary>What hazards do to the player and to rivals. Each hazard keeps its own flags and counters.</summary>
public static class Hits
{
    /// <summary>How many lane points before a hazard a revive puts the vehicle, unless the hazard says otherwise.</summary>
    public const int RespawnDistance = 10;

    extension(Collider collider)
    {
        /// <summary>Whose vehicle this is, if it is one.</summary>
        public IDriver? Driver =>
            collider.IsPlayer ? GamePlay.current
            : collider.IsOpponent ? collider.Node.InParents<Vehicle1Control>()?.opponentControl
            : null;
    }

    extension(IDriver driver)
    {
        public bool IsPlayer => driver is GamePlay;

        /// <summary>A negative index stands for "a little behind where the vehicle is".</summary>
        public void RespawnAt(int index) =>
            driver.resetWayPoint = index >= 0 ? index : Math.Max(0, driver.currentWayPoint - RespawnDistance);

        /// <summary>The player's shield or fever may still avert it.</summary>
        public void Crash(int respawnIndex, Vector3 hitPos)
        {
            driver.RespawnAt(respawnIndex);
            driver.playerDied(hitPos);
        }

        /// <summary>Knocks half of the stack off and takes the speed away. Answers false when fever prevented it.</summary>
        public bool LoseHalfTheStack()
        {
            var player = driver as GamePlay;
            if (player is { feverMode: true })
            {
                player.VibrateLight();
                return false;
            }
            var forward = 8f * (driver.addedSpeed / driver.playerMaxSpeed + 1f);
            var count = Maths.RoundToInt(driver.vehicleCon.pizzaCount * 0.5f);
            driver.vehicleCon.packagesHit(count, new Vector3(Chance.Range(-2.5f, 2.5f), 2f, forward));
            (driver.addedSpeed, driver._addedSpeedTimer) = (0f, 0f);
            player?.VibrateWarning();
            return true;
        }

        /// <summary>Even with no box that high it is a hit: it takes a shield, or crashes an empty stack.</summary>
        public void LoseBoxesAbove(float height)
        {
            var vehicle = driver.vehicleCon;
            var count = vehicle.allPizzas.Count(slot => slot.Active && vehicle.RuledHeight(slot) > height);
            driver.vehicleCon.packagesHit(count, new Vector3(Chance.Range(-1f, 1f), 0f, -2f));
            if (count > 0)
                (driver as GamePlay)?.VibrateWarning();
        }
    }
}
