namespace ParcelLane.Content;

/// <summary>
/// The parcels, with their origin at the bottom: a tinted body as child 0 and its trim as child 1.
/// </summary>
public static class BoxModels
{
    /// <summary>The stack enlarges a parcel by this much, and <c>boxHeight</c> is measured there.</summary>
    public const float StackScale = 1.5f;

    public static readonly IReadOnlyList<Template> Parcels =
    [
        .. ParcelLook.Plain.Select(look => Make(look, isKey: false)),
    ];

    public static readonly Template KeyBox = Make(ParcelLook.Key, isKey: true);

    /// <summary>Five wads of notes, one a child, as high as an average parcel.</summary>
    public static readonly Template Cash = new(() => CashBundle.Build(ParcelLook.Key.Size.Y));

    /// <summary>Yaws in degrees, so that labels and tape show on every side of a stack.</summary>
    public static readonly IReadOnlyList<int> Rotations = [0, 90, 180, 270];

    /// <summary>Bright, since a parcel darkens its tint by up to a quarter. Mostly cardboard.</summary>
    public static readonly IReadOnlyList<Color> Tints =
    [
        .. new[] { 0xFFC27A, 0xFFB468, 0xFFD294, 0xFFC884, 0xFFF3DC, 0xFF8672, 0x7CCBFF, 0xFFE066, 0x7CE8C4 }.Select(
            Color.Hex
        ),
    ];

    private static Template Make(ParcelLook look, bool isKey)
    {
        var cash = new Template(() => CashBundle.Build(look.Size.Y));
        return new Template(() =>
        {
            var box = new Node(look.Name);
            box.Part("Body", look.Body);
            box.Part("Trim", look.Trim).Shadowless();
            return box.With(
                Collider.Box(look.Size, new Vector3(0f, look.Size.Y / 2f, 0f)),
                new Body
                {
                    Kinematic = true,
                    Mass = 0.5f,
                    Bounciness = 0.3f,
                },
                new BoxControl
                {
                    boxHeight = look.Size.Y * StackScale,
                    isKeyBox = isKey,
                    stack = cash,
                }
            );
        });
    }
}
