/*
 * Builds the city's overlay once, from the states it is given. Build mounts an IdleIncomeWindow
 * and fills in its fields while the helpers add collect-all, the progress count and the pan hint.
 * Then each state whose item generates income gets a bubble and a coin flight of its own, and the
 * flights all head for the balance. Siblings made later lie over earlier ones, so the bubbles come
 * first and the flights last.
 */
using Brisklane.Content.Effects;
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Collectibles;
using IdleIncome;
using Maltrove.States;
using Tollgrove.UI;

namespace Brisklane.Content.Windows.City;

/// <summary>
/// What lies over the city: the income bubbles, the balance, collect-all and the way back to the road.
/// </summary>
internal static class CityWindow
{
    private const float Margin = 40;

    /// <summary>Metres. Over a tower, a bubble any higher would seem to belong to the plot behind.</summary>
    private const float HighestBubble = 10;

    public static void Build(Transform parent, List<SceneryObject> states)
    {
        var window = new IdleIncomeWindow { key = "IdleIncome", visibleOnActivation = true };
        var screen = window.Mount(parent).FullScreen("Screen");
        var bubbles = screen.Group("Bubbles");

        window.currencyText = screen.Pill(Icons.Coin, "0", Place.TopLeft(Margin, 32, 208, 72));
        window.collectAllButton = CollectAll(screen, window);
        Progress(screen, states);
        PanHint(screen);

        var drive =
            screen.Button("DRIVE", Place.BottomRight(Margin, Margin, 330, 124), Tone.Accent, Icons.SteeringWheel);
        drive.OnClick(StateCommands.SwitchState, drive.SceneObject.Add(new StateParam { state = "Gameplay" }));

        var flights = screen.Group("Flights");
        // The label's parent is the pill, so currencyText must be set before this. The purse is a
        // small square at the pill's left end, where the flying coins arrive.
        var purse = ((LayoutRect)window.currencyText.Transform.Parent!).Group("Purse", Place.Left(0, 0, 70, 70));
        // A state without an item fails the pattern just as one without income does, so neither
        // gets a bubble.
        foreach (var state in states.Where(state => CollectiblesService.GetItem(state.Id) is { GenerateIncome: true }))
        {
            Bubble(bubbles, state, flights);
            Flight(flights, purse);
        }
    }

    private static StyledButton CollectAll(LayoutRect screen, IdleIncomeWindow window)
    {
        var place = Place.BottomLeft(Margin, Margin, 450, 124);
        var button = screen.Button($"COLLECT x{window.collectAllMultiplier}", place, Tone.Gold, Icons.Video);
        button.Rect.AddEffect(0.4f, Effectors.Scale(0.9f, 1).Along(Curves.Spring));
        // The note lies within the button's own area: 62 to 134 up from the bottom, against 40 to
        // 164.
        var waiting = screen.Pill(Icons.Clock, "Earning coins…", Place.BottomLeft(Margin + 14, Margin + 22, 436, 72));
        screen.SceneObject.Add(new Understudy { Button = button, Note = waiting.Transform.Parent!.SceneObject });
        return button.OnClick(window.CollectAll);
    }

    /// <summary>How many of the city's states are built or outgrown.</summary>
    private static void Progress(LayoutRect screen, List<SceneryObject> states)
    {
        // States without an item and items at state 0 are left out of both numbers. Of 12 states,
        // with 2 lacking an item and 1 at state 0, 4 unlocked and 1 outgrown give "5 / 9".
        var items = states.Select(state => CollectiblesService.GetItem(state.Id)).OfType<Item>()
            .Where(item => item.state > 0).ToList();
        var built = items.Count(item => item.SerializedData.IsUnlocked || CollectiblesService.IsOutgrown(item));
        screen.Pill(Icons.City, $"{built} / {items.Count}", Place.TopRight(Margin, 32, 250, 72));
    }

    private static void PanHint(LayoutRect screen)
    {
        var hint = screen.Group("Pan hint", Place.Bottom(0, 24, 220, 90));
        hint.Icon(Icons.ArrowLeft, Place.Left(0, 0, 54, 54));
        hint.Icon(Icons.ArrowRight, Place.Right(0, 0, 54, 54));
        hint.SceneObject.Add(new CameraPanGizmo
        {
            pivot = hint.Icon(Icons.Hand, Place.Sized(88, 88)).Rect,
            maxAngle = -30,
            hideDuration = 0.6f,
            canvasGroup = hint.SceneObject.Add(new CanvasGroup()),
        });
    }

    private static void Bubble(LayoutRect parent, SceneryObject state, LayoutRect flights)
    {
        // The anchor stays active and carries IdleIncomeUI, while only the root below it is hidden
        // and shown. On the root itself, the component would go inactive along with what it has to
        // show.
        var anchor = parent.Group(state.Id, Place.Sized(0, 0));
        var root = anchor.Group("Root", Place.Sized(0, 0));
        root.SceneObject.SetActive(false);
        anchor.PopIn().targetObject = root.SceneObject;

        var balloon = root.Group("Balloon", Place.Center(0, 62, 152, 72));
        // The sibling index spreads the periods, 1.6 for the first bubble and 1.9 for the
        // eleventh, so that they drift out of step.
        balloon.SceneObject.Add(new Bob { Reach = new(0, 5), Period = 1.6f + 0.03f * anchor.SiblingIndex });
        balloon.Shape(null, Place.Bottom(0, -11, 30, 30), Theme.Ink).Transform.LocalEulerAngles = new(0, 0, 45);
        var button = balloon.BlankButton("Collect", Place.Sized(152, 72), Tone.Paper);
        button.Content.Icon(Icons.Coin, Place.Left(5, 0, 44, 44));
        var amount = button.Content.Body("0", Place.Fill(52, 0, 10, 0), 38);
        (amount.Font, amount.Wrap) = (Font.Rounded, false);

        // A state that is 6 high gets its bubble at 6, one that is 25 high gets it at 10.
        var top = MathF.Min(state.Bounds.Max.Y, HighestBubble);
        var bubble = anchor.SceneObject.Add(new IdleIncomeUI
        {
            id = state.Id,
            uiRootElement = root.SceneObject,
            incomeText = amount,
            worldPivotPoint = state.Transform.Position with { Y = top },
            particlesRoot = flights,
        });
        button.OnClick(bubble.Collect);
    }

    private static void Flight(LayoutRect flights, LayoutRect purse)
    {
        var flight = flights.Group("Flight");
        var coin = flight.Icon(Icons.Coin, Place.Sized(64, 64)).SceneObject;
        // Inactive from the start, or a still coin would lie on the screen before anything is
        // collected.
        coin.SetActive(false);
        flight.SceneObject.Add(new ParticleMovement
        {
            particleInstance = coin,
            particlesCount = 11,
            duration = 0.9f,
            forceMinMax = new(300, 900),
            frequency = 1,
            destinationTransform = purse,
        });
    }
}
