namespace ParcelLane.Game;

/// <summary>The main record, as a new player has it. The names and order of its fields are the save format.</summary>
[Serializable]
public sealed class PlayerProgressData
{
    public string? ID;
    public double Coins;

    /// <summary>The next level to play, from 0.</summary>
    public int CurrentLevel;
    public int Diamonds;

    /// <summary>The selected driver.</summary>
    public int Avatar = 1;
    public int Tutorial = -2;
    public int Privacy;
    public int RateUs;
    public int LastLevel = 1;

    /// <summary>The selected vehicle.</summary>
    public int Ride;
    public int RaceModeIndex;

    /// <summary>Trophies.</summary>
    public int RaceModeScore;
    public int RacesWon;
    public int RaceRoundsPlayed;
}

[Serializable]
public sealed class PlayerProgressGameData : ISavedTable<PlayerProgressData>
{
    public PlayerProgressData[]? PlayerProgressRow;

    PlayerProgressData[]? ISavedTable<PlayerProgressData>.Rows
    {
        get => PlayerProgressRow;
        set => PlayerProgressRow = value;
    }
}
