/*
 * Builds small popups: each method creates a window with its key, mounts it under the parent,
 * fills a panel and connects the buttons to the window's own methods. A window is built once and
 * may be shown many times, so sounds, effects and resets that belong to a showing hang on WillShow
 * or Shown. RateMe returns its window for the caller to use, while the others just leave theirs
 * under the parent.
 */
using Brisklane.Content.Effects;
using Brisklane.Content.Sounds;
using Brisklane.Content.Vehicles.Pictures;
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Tollgrove;
using Tollgrove.UI;

namespace Brisklane.Content.Windows.Rewards;

/// <summary>The small windows that ask or tell one thing.</summary>
internal static class PopupTemplates
{
    public static void NotEnoughMoney(Transform parent)
    {
        // The key comes from OfferWindow, so that both sides keep using the same one.
        var window = new PopupWindow { key = OfferWindow.NotEnoughMoneyPopupKey };
        var panel = window.Mount(parent).Popup(960, 580);
        panel.Title("NOT ENOUGH COINS", 780, Tone.Red);
        var coins = panel.Icon(Icons.Coins, Place.TopLeft(70, 116, 220, 220));
        var shake = coins.Rect.Shake();
        // The sound goes with the start of the opening, but the shake waits for Shown, when the
        // window is in place and the movement can be seen.
        window.WillShow += () => Core.Audio.Play(SoundKeys.Denied);
        window.Shown += () =>
        {
            shake.Stop();
            shake.Play();
        };
        // The text starts at 330 to clear the coins, which end at 70 + 220 = 290.
        panel.Body("Finish levels and collect your city's income to earn more.", Place.Fill(330, 230, 60, 110), 46)
            .Aligned(Anchor.Left);
        panel.Button("OK", Place.Bottom(0, 60, 380, 132), Tone.Accent).OnClick(window.OnOk);
    }

    public static void SwitchCar(Transform parent)
    {
        // Takes its blueprints from the same collection as the licence card, so both draw on one
        // set of vehicles.
        var window = new SwitchCarPopUpWindow
        {
            key = "SwitchCar", blueprints = Resources.Load<VehicleBlueprintCollection>(VehiclePictures.Path),
        };
        var panel = window.Mount(parent).Popup(1080, 830);
        panel.Title("NEW RIDE!", 560, Tone.Purple);
        var well = panel.Spotlight(Place.Top(0, 104, 980, 400));
        window.carImage = well.Icon(Icons.VehicleCar, Place.Sized(560, 350));
        window.carImage.SceneObject.Add(new Shine()).SceneObject.Add(new Bob { Reach = new(0, 5) });
        window.carImage.Rect.PopWithWindow(0.3f);
        well.Twinkle(-330, 110, 76, 1.3f);
        well.Twinkle(350, -70, 60, 1.7f);
        panel.Body("Watch a short video to switch to this vehicle.", Place.AcrossBottom(228, 70, 50), 42);

        var row = panel.Row(Place.AcrossBottom(60, 140), spacing: 40);
        row.Button("NO THANKS", Place.Sized(440, 140), Tone.Quiet).OnClick(window.OnNo);
        row.Button("SWITCH", Place.Sized(460, 140), Tone.Gold, Icons.Video).Glinting().OnClick(window.OnYes);
    }

    public static RateMeWindow RateMe(Transform parent)
    {
        var window = new RateMeWindow { key = "RateMe" };
        var panel = window.Mount(parent).Popup(1080, 710);
        panel.Title("HAVING FUN?");
        var well = panel.Spotlight(Place.Top(0, 104, 980, 260));

        // Both questions are built into the same well, one over the other, and the window receives
        // both objects to choose between them.
        var safe = Variant("Do you enjoy playing Brisklane?");
        safe.Icon(Icons.Heart, Place.Sized(210, 210)).Rect.Pulse(1.12f, 0.9f);
        var keen = Variant("Is Brisklane worth five stars to you?");
        for (var i = -2; i <= 2; i++)
        {
            // For i = -2 to 2 the stars stand from -352 to 352, and their waits run from 0.2 to
            // 0.6 seconds, so they pop from left to right.
            var star = keen.Icon(Icons.Star, Place.Center(i * 176, 0, 170, 170));
            var pop = star.Rect.PopAfter(0.4f + 0.1f * i);

            // Restarting an idle effect would run it backwards and leave the star at nothing.
            window.WillShow += () =>
            {
                pop.Stop();
                pop.Play();
            };
        }

        (window.safeVariant, window.unsafeVariant) = (safe.SceneObject, keen.SceneObject);

        var row = panel.Row(Place.AcrossBottom(60, 140), spacing: 40);
        row.Button("NOT NOW", Place.Sized(420, 140), Tone.Quiet).OnClick(window.Hide);
        // The window's own method is attached before the store page is opened. The text is chosen
        // once, while building, so a later change of HasAddress would not alter it.
        var rate = row.Button(StorePage.HasAddress ? "RATE IT" : "YES!", Place.Sized(420, 140), Tone.Accent)
            .OnClick(window.RateMeClicked).OnClick(StorePage.Open);
        rate.Clicked += well.Stars(Place.Sized(0, 0), reach: 480).Play;

        // The window lingers after the click, and each further one would open the browser again.
        rate.Clicked += () => rate.Interactable = false;
        // Lifts the lock that the last click left; without this the button would stay dead when
        // the window is shown again.
        window.WillShow += () => rate.Interactable = true;
        return window;

        LayoutRect Variant(string question)
        {
            var variant = well.Group("Variant");
            // The negative offset puts the question below the well, though it is still a child of
            // the variant, so it comes and goes with its picture.
            variant.Body(question, Place.Bottom(0, -104, 980, 70), 48);
            return variant;
        }
    }

    public static void Feedback(Transform parent)
    {
        var window = new FeedbackWindow { key = "Feedback" };
        // The root is kept as well as the panel, because the paper has to fly across the whole
        // window.
        var root = window.Mount(parent);
        var panel = root.Popup(1240, 880);
        panel.Title("CHAMPION DRIVER!", 820, Tone.Gold);

        var well = panel.Spotlight(Place.Top(0, 104, 1140, 370));
        well.Icon(Icons.Trophy, Place.Center(0, 26, 290, 290)).SceneObject.Add(new Shine());
        well.Twinkle(-210, 100, 76, 1.3f);
        well.Twinkle(220, 10, 60, 1.7f);
        window.scoreLabel = well.Pill(Icons.Coin, "0", Place.Bottom(0, -30, 340, 84));
        // Darkens the pill through the label's parent. It relies on the label lying directly
        // inside an object with an Image; otherwise this line would throw.
        window.scoreLabel.Transform.Parent!.Get<Image>()!.Color = Theme.Ink;
        panel.Body(
            "You have parked your way through every level.\nThank you for playing!",
            Place.AcrossBottom(226, 116, 60));

        var row = panel.Row(Place.AcrossBottom(60, 132));
        // Without a store address the button is not created at all, and the row holds just the
        // other two.
        if (StorePage.HasAddress)
            row.IconButton(Icons.Star, Place.Sized(132, 132), Tone.Gold).OnClick(window.OpenStore);
        row.Button("PLAY AGAIN", Place.Sized(490, 132), Tone.Blue, Icons.Restart).OnClick(window.PlayAgain);
        row.Button("FREE DRIVE", Place.Sized(490, 132), Tone.Accent, Icons.SteeringWheel).OnClick(window.FreeDrive);

        // Added after the panel so that the paper falls in front of it. The place has no size,
        // since it only marks the point from which the paper is thrown.
        window.Shown += root.Paper(Place.Center(0, 260, 0, 0)).Play;
        window.Shown += () => Core.Audio.Play(SoundKeys.LicenseCompleted);
    }
}
