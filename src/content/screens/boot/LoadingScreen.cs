/*
 * Builds the title screen from the key picture, the logo and the progress bar, and connects it to
 * the components that drive it. The picture goes in first and so lies behind the rest. The view
 * receives the controller and the bar; StoryLoadScreen receives the dawn sprite and the backdrop's
 * image.
 */
using static Orvane.Distribution.Localization;

namespace ParcelLane.Content;

/// <summary>The title screen, with the loader behind it.</summary>
public static class LoadingScreen
{
    private const float LetterSize = 215f;

    public static Node Build()
    {
        var screen = Canvas.OnScreen("LoadingScreen", SortOrders.System);
        var background = StreetPicture.AddTo(screen);
        AddLogo(screen.Child("Logo").Placed(0f, 690f));

        var bar = screen.Bar("LoadingBar", 760f, 68f, Palette.Yellow).Placed(20f, 130f, Anchor.Bottom);
        bar.Node.Picture(Icons.Box, 140f).Placed(0f, 4f, Anchor.Left);
        bar.Node.Heading(GetTranslation("Boot.Loading"), 54f, 600f).Placed(0f, 92f);

        var controller = screen.Add(new LoadingController { LoadingBar = bar.Node });
        // The backdrop is background[0] because StreetPicture.AddTo adds that picture first;
        // another child ahead of it would hand over the wrong image.
        return screen.With(
            new StoryLoadScreen { storyLoadSprite = StreetArt.Dawn, bg = background[0].Get<Image>() },
            new LoadingScreenView
            {
                _loadingBar = bar.Bar,
                _controller = controller,
                _bg = background,
            }
        );
    }

    /// <summary>The title's characters stand on an arch, over the English name on a banner.</summary>
    private static void AddLogo(Node logo)
    {
        logo.Ribbon(GetTranslation("Boot.Subtitle"), Palette.Red, 0f, -175f, 660f);
        var title = GetTranslation("Boot.Title");
        for (var i = 0; i < title.Length; i++)
        {
            // Counted from the title's middle: four characters give -1.5, -0.5, 0.5 and 1.5. The
            // outer two stand 335.4 from the middle at y 18.5, the inner two 111.8 from it at y
            // 46.5, and the tilts are 7.5, 2.5, -2.5 and -7.5. The first two are white; zero, the
            // middle of an odd title, is yellow.
            var fromMiddle = i - (title.Length - 1) / 2f;
            logo.Heading(
                    title[i..(i + 1)],
                    LetterSize,
                    LetterSize * 1.4f,
                    fromMiddle < 0f ? Color.White : Palette.Yellow.Top
                )
                .Placed(fromMiddle * LetterSize * 1.04f, 50f - 14f * fromMiddle * fromMiddle)
                .Node.Turned(0f, 0f, -5f * fromMiddle);
        }
    }
}
