/*
 * Each group number is an index into StoryModeControl's contentObject, so it may change only
 * together with the order of that list. The titles are shown unchanged at the head of the bubble.
 */
namespace ParcelLane.Game;

/// <summary>The numbers of the dialogue's groups, and the speakers' titles.</summary>
public static class StoryText
{
    public const int Opening = 0,
        FirstLesson = 1,
        FirstDelivery = 2,
        FirstRoom = 3,
        SecondRoom = 4,
        Roadside = 5,
        FourthRoom = 6,
        LaterRoom = 10,
        Upgrades = 11,
        FirstZoneChoice = 12,
        ZoneChosen = 13,
        LaterZoneChoice = 14,
        Races = 15,
        BonusGreeting = 16,
        BonusOffer = 17;

    public const string Player = "玩家",
        Instructor = "教练",
        Manager = "经理",
        RaceManager = "竞速经理",
        Driver = "司机",
        BonusHost = "麦克";
}
