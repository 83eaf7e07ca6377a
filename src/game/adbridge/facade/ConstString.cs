namespace ParcelLane.Game;

/// <summary>The scene tags of the native-ad slots, and the interstitial ad units.</summary>
public static class ConstString
{
    public const string settingAndFailTag = "purple";
    public const string reviveTag = "revive";
    public const string horsemanTag = "horseman";
    public const string vehiculesTag = "vehicules";
    public const string offlineTag = "offline";

    public const string inters_tag_old = nameof(inters_tag_old);
    public const string inters_tag_half_id = nameof(inters_tag_half_id);
}
