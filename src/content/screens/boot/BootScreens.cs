using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>What covers the screen while there is no game to see.</summary>
internal static class BootScreens
{
    private const float FootY = -790;

    /// <summary>The poster stays until the game is ready; only its motto makes way for the loading bar.</summary>
    public static SceneObject Splash() => Sheet("Splash", SortOrders.Splash,
            TitlePoster.Build(),
            Text("HOLD THE WALL", HeadingSize).At(0, FootY).Into(out var motto))
        .With(new SplashScreen { splash = motto });

    /// <summary>Lies over the <see cref="Splash"/>.</summary>
    public static SceneObject Loading()
    {
        var screen = new SceneLoadingScreen { waitingTimeAfterComplete = 0.3f, progressBarSmoothing = 0.1f };
        return Sheet("Loading", SortOrders.Loading,
                Layer(Gauge(Gold, 720, 72, out screen.progressBar).At(0, FootY - 30), Text("LOADING").At(0, FootY + 50))
                    .Fading(out var panel).With(screen.loadingScreenFader = new CanvasFader { _renderer = panel }),
                Fill(Ink).Out(out Image cover).With(screen.transitionFader = new ImageFader { _renderer = cover }))
            .With(new OpacityGroup(), screen);
    }

    /// <summary>An iris in the shape of the wall's shield. It swallows every touch while it shows.</summary>
    public static SceneObject Mask()
    {
        var shield = Icons.Icon(new Shape(((Shape)Icons.Shield.Layers[0]).Path).Filled(White));
        var iris = Box(640, 640).Named("Iris").With(new InverseMask { Opening = shield, Colour = Ink });
        return Sheet("Mask", SortOrders.Mask, iris)
            .With(new UnMaskTransition { display = iris, transformTarget = iris.Transform, easing = Ease.InOutSine });
    }
}
