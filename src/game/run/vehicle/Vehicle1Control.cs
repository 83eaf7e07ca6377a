/*
 * Turns the speed and turn rate of a driver into the pose of a vehicle: bounce, lean, skid,
 * wheels, steering and the rider's hands. setGamePlay or selectCharacter has to give it a rider
 * before its first OnFrame, which destroys a vehicle that has none. ThrowRider and SeatRider are
 * opposites that work on the same rider: one cuts it loose as a rag doll, the other puts it back
 * on the seat. A driver that is missing or dead leaves the pose as it last was.
 */
namespace ParcelLane.Game;

/// <summary>A vehicle with its rider and its stack of boxes: the player's, a rival's, or one on display.</summary>
public sealed partial class Vehicle1Control : Component
{
    private const float RestDepth = 0.5f;

    public List<Node> steeringObjects = [];
    public List<Node> allWheels = [];

    /// <summary>The grips.</summary>
    public required Node avatarLeftArm,
        avatarRightArm;

    public required Node driverPlacement;
    public required Particles feverFX;
    public string characterPrefabPath = Numbered.AvatarFolder;

    /// <summary>The state of the rider's animator on this vehicle.</summary>
    public string riderPose = "Ride";

    public Vector3 positionOffset;
    public int currentCharacterSelect;
    public bool opponentVehicle;

    /// <summary>The rival that drives it.</summary>
    public IDriver? opponentControl;

    /// <summary>
    /// The lean, from -1 to 1; Tilt scales it into the angles of the vehicle, the rider and the
    /// steering parts.
    /// </summary>
    private float tiltTimer1;

    public Node character { get; private set; } = null!;
    public CharacterControl characterCon { get; private set; } = null!;

    private static GamePlay Game => GamePlay.current;

    /// <summary>
    /// Null for a rival whose opponentControl has not been assigned; CrashForce then falls back to
    /// 0.25 and OnFrame poses nothing.
    /// </summary>
    private IDriver? Driver => opponentVehicle ? opponentControl : Game;

    /// <summary>From a quarter at a standstill to all of it near full speed.</summary>
    private float CrashForce =>
        Maths.Clamp01((Driver is { } driver ? driver.addedSpeed / driver.playerMaxSpeed : 0f) + 0.25f);

    /// <summary>
    /// A rival also needs opponentControl set before it moves. The player's vehicle registers
    /// itself with the game, and OnFirstFrame relies on that to recognise it.
    /// </summary>
    public void setGamePlay(bool isPlayer, int characterID)
    {
        opponentVehicle = !isPlayer;
        selectCharacter(characterID);
        if (isPlayer)
            (Game.Avatar, Game.vehicleCon) = (character, this);
        else
            Node.Tag = Tags.Opponent;
    }

    public void selectCharacter(int characterId)
    {
        currentCharacterSelect = characterId;
        character = Numbered.Avatar(characterId, characterPrefabPath).Spawn(Node);
        characterCon = character.Get<CharacterControl>();
        SeatRider();
    }

    /// <summary>
    /// The new rider is in place before this returns, so OnFrame does not meet a missing rider and
    /// destroy the vehicle.
    /// </summary>
    public void replaceCharacter(bool assignGameplay)
    {
        character.OrNull()?.Destroy();
        selectCharacter(Saved.Main.Avatar);
        if (assignGameplay)
            (Game.Avatar, Game.vehicleCon) = (character, this);
    }

    public void DisableEffects() => feverFX.Node.Active = false;

    /// <summary>Leaves only the look: nothing on the road notices it, and this component goes.</summary>
    public void TurnIntoModel()
    {
        DisableEffects();
        Node.AllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
        Enabled = false;
        DestroyComponent();
    }

    /// <summary>
    /// The rate is per distance, so a vehicle at rest gives off nothing. This does not switch the
    /// node back on after DisableEffects.
    /// </summary>
    public void ShowFever(bool on) => feverFX.RatePerDistance = on ? 10f : 0f;

    /// <summary>Puts the vehicle where it belongs under its steered parent.</summary>
    public void ReturnToRest()
    {
        Node.At(0f, 0f, RestDepth).Turned(0f, 180f, 0f);
        shownLift = 0f;
    }

    /// <summary>Lets the rider fly off as a rag doll.</summary>
    public void ThrowRider(Vector3 direction)
    {
        characterCon.RigWeight = 0f;
        character.SetParent(null);
        character.Get<RagDoll>().ragDoll();
        // With a direction of length 1, a standstill gives 0.25 * 60 = 15 along it, and full speed
        // the clamped 60; both get 2 upwards.
        character[1].Get<Body>().Velocity = direction * (CrashForce * 60f) + Vector3.Up * 2f;
    }

    /// <summary>Puts the rider, whole again, on the seat with the hands on the grips.</summary>
    public void SeatRider()
    {
        character.Get<RagDoll>().resetRagDoll();
        // The local pose of driverPlacement is copied as it stands, so that node must sit directly
        // under this one for the seat to match.
        character.SetParent(Node, keepWorldPose: false);
        (character.LocalPosition, character.LocalEuler, character.LocalScale) = (
            driverPlacement.LocalPosition,
            driverPlacement.LocalEuler,
            driverPlacement.LocalScale
        );
        character.Get<Animator>().Play(riderPose);
        characterCon.RigWeight = 1f;
        HoldGrips();
    }

    protected override void OnFirstFrame()
    {
        EnsureColumn();
        // A vehicle on display may have no game around it, hence OrNull.
        if (Game.OrNull()?.vehicleCon == this)
        {
            Game.LoadStartBoxes();
            MeasureForWheelies();
        }
        ShowFever(false);
    }

    protected override void OnFrame()
    {
        if (!character.Exists())
        {
            Node.Destroy();
            return;
        }
        if (Driver is not { playerDeath: false } driver)
            return;

        var throttle = driver.addedSpeed / driver.playerMaxSpeed;
        // At full speed the height swings between 0.0325 and 0.0675; at a standstill it is 0.
        var bounce = throttle * (MathF.Sin(40f * Time.Real) * 0.0175f + 0.05f);
        Node.LocalPosition = new Vector3(Node.LocalPosition.X, bounce, RestDepth) + positionOffset;
        shownLift = positionOffset.Y;
        if (driver.boolLevelStart)
        {
            // Wheels creep at 10 a second even at speed 0; at speed 20 it is (5 + 1) * 10 = 60.
            foreach (var wheel in allWheels)
                wheel.Rotate(new Vector3((driver.addedSpeed * 0.25f + 1f) * -10f * Time.Delta, 0f, 0f));
            Tilt(driver.angularVelocity.Y);
            // Skid comes after Tilt because it rewrites the angles and keeps only the lean that
            // Tilt has just set.
            if (!driver.touchDown && driver.addedSpeed > 0f)
                Skid(MathF.Sin(throttle * 5f * Time.Real));
            SwayStack();
        }
        // Last, because the steps above may have moved the grips.
        HoldGrips();
    }

    private void HoldGrips()
    {
        var (left, right) = (characterCon.targetLeftArm, characterCon.targetRightArm);
        (left.Position, left.LocalEuler) = (avatarLeftArm.Position, avatarLeftArm.LocalEuler);
        (right.Position, right.LocalEuler) = (avatarRightArm.Position, avatarRightArm.LocalEuler);
    }

    // Only a turn of a radian a second or more leans the vehicle.
    private void Tilt(float turnRate)
    {
        // The cast cuts towards zero: 0.9 gives 0, and -1.4 is clamped to -1.
        var side = (int)Math.Clamp(turnRate, -1f, 1f);
        // A full lean builds up from upright in 0.2 seconds and fades in 0.25.
        tiltTimer1 =
            side == 0
                ? Maths.MoveTowards(tiltTimer1, 0f, 4f * Time.Delta)
                : Math.Clamp(tiltTimer1 + 5f * side * Time.Delta, -1f, 1f);
        Node.LocalEuler = Node.LocalEuler with { Z = tiltTimer1 * 10f };
        character.LocalEuler = character.LocalEuler with { Z = tiltTimer1 * -2f };
        foreach (var part in steeringObjects)
            part.LocalEuler = new Vector3(0f, tiltTimer1 * 40f, 0f);
    }

    private void Skid(float shake)
    {
        Node.LocalPosition = new Vector3(shake * 0.025f, Node.LocalPosition.Y, RestDepth);
        Node.LocalEuler = new Vector3(shake * 0.1f, shake * 0.1f + 180f, Node.LocalEuler.Z);
    }
}
