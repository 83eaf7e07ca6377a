/*
 * Keeps a row of reusable keys, which SetKeys lights and UseAKey puts out one by one, while
 * KeyVisual redraws itself whenever its state is set.
 */
namespace Orvane.Meta.RVModules;

/// <summary>The chest room's row of keys.</summary>
public sealed class KeyArea : Component
{
    public required Template keyTemplate;

    private readonly List<KeyVisual> keys = [];

    public void SetKeys(int count)
    {
        while (keys.Count < count)
            keys.Add(keyTemplate.Spawn(Node).Get<KeyVisual>());
        // New keys start unlit, so they are lit here too; in a row of 3 with 1 lit, a count of 3
        // lights the other 2.
        foreach (var key in keys.Where(key => !key.isKeyEnable).Take(count))
            key.isKeyEnable = true;
    }

    public bool UseAKey()
    {
        // Null when all are spent, and the caller then gets false.
        var key = keys.Find(key => key.isKeyEnable);
        key?.isKeyEnable = false;
        return key is not null;
    }

    public bool IsAKeyAvailable() => keys.Exists(key => key.isKeyEnable);
}

public sealed class KeyVisual : Component
{
    public required Image image;
    public required Sprite keyEnable,
        keyDisable;
    public required Color disableColor;
    public required Node fadeLight;

    public bool isKeyEnable
    {
        get;
        set
        {
            fadeLight.Active = field = value;
            (image.Sprite, image.Color) = value ? (keyEnable, Color.White) : (keyDisable, disableColor);
        }
    }
}
