/*
 * Lays out the licence card: the holder's details, a row of progress pips, the vehicle's blueprint
 * and the completion medal. Labels start empty, and what the screen must fill or play is stored in
 * its fields. Other reactions are wired here as handlers on the events of the screen and the
 * indicator. These are added once, at build time, and run on each later showing, so they have to
 * reset what an earlier run left behind.
 */
using Brisklane.Content.Effects;
using Brisklane.Content.Sounds;
using Brisklane.Content.Vehicles.Pictures;
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Tollgrove;
using Tollgrove.UI;

namespace Brisklane.Content.Windows.Rewards;

/// <summary>The driving licence on the level-end screen, with the blueprint of the vehicle that it earns.</summary>
internal static class LicenseCard
{
    /// <summary>
    /// The pips span 4 * 108 + 84 = 516 units of a well that is 560 wide, so a sixth would need a
    /// smaller pitch.
    /// </summary>
    private const int Pips = 5;
    private const float PipPitch = 108;
    private const float GridPitch = 44;

    private static readonly Color BlueprintPaper = Color.Hex(0x1B3A86);
    private static readonly Color Pencil = Color.Hex(0xCFE0FF);

    /// <summary>From an offset to rest, overshooting a little.</summary>
    private static readonly Curve Arrival = new(new CurveKey(0, 1, -4.2f, -4.2f), new CurveKey(1, 0));

    public static void Build(EndGameScreen screen, LayoutRect area)
    {
        var card = area.Panel(Place.Fill());
        Holder(screen, card);
        screen.licenseIndicator = Progress(card.Well(Place.BottomLeft(44, 58, 560, 140)));
        Blueprint(screen, card.Shape(Shapes.Rounded, Place.TopRight(44, 44, 600, 398), BlueprintPaper).Rect);
        // The medal hangs over the card's left edge: it starts 244 units outside and only its last
        // 76 overlap. It is built last to lie on top.
        Badge(screen, card.Group("Award", Place.Left(-244, 50, 320, 320)));
    }

    private static void Holder(EndGameScreen screen, LayoutRect card)
    {
        screen.avatar = card.Well(Place.TopLeft(44, 44, 230, 230)).Icon(Icons.Person, Place.Fill(12));
        screen.licenseLabel = card.Body("", Place.TopLeft(302, 44, 310, 146), 66).Aligned(Anchor.Left);
        (screen.licenseLabel.Font, screen.licenseLabel.LineSpacing) = (Font.Rounded, 0.88f);
        // Without wrapping, lines break only where the text itself does.
        screen.licenseLabel.Wrap = false;
        screen.levelLabel = card.Badge("", Place.TopLeft(300, 200, 210, 70), Tone.Purple);
    }

    private static LicenseIndicator Progress(LayoutRect well)
    {
        var indicator = well.SceneObject.Add(
            new LicenseIndicator { completeState = Icons.Done, failState = Icons.Failed });
        // The bar runs from the centre of the first pip to that of the last, 432 units, and is
        // drawn first so that the sockets cover its ends.
        well.Shape(null, Place.Sized((Pips - 1) * PipPitch, 14), Tone.Paper.Lip);
        for (var i = 0; i < Pips; i++)
        {
            // Centres the row: for i = 0 to 4 the places are -216, -108, 0, 108 and 216. Dividing
            // by 2f keeps the half step that an even number of pips would need.
            var place = Place.Center((i - (Pips - 1) / 2f) * PipPitch, 0, 84, 84);
            var socket = well.Shape(Shapes.Capsule, place, Tone.Paper.Lip).Rect;
            socket.Body($"{i + 1}", Place.Fill(), 44, Theme.Muted).Font = Font.Rounded;
            // In each socket the number lies lowest, then the swap marker, then the pip, so each
            // covers the one before it when shown.
            var marker = socket.Shape(Shapes.Capsule, Place.Fill(), Tone.Purple.Face);
            marker.Rect.Icon(Icons.Swap, Place.Fill(12));
            indicator.changeCarIndicators.Add(marker.SceneObject);

            var pip = socket.Icon(Icons.Done, Place.Fill(-9));
            var bump = pip.Rect.Bump(1.7f, 0.45f);
            // The stars lie in the well and not in the socket, hence the pip's own x. Their reach
            // also sets their size and time: 150 gives pieces of 46.75 for 1.1 seconds.
            var stars = well.Stars(Place.Center(place.AnchoredPosition.X, 0, 0, 0), reach: 150, count: 9);
            indicator.indicators.Add(pip);
            // Every pip listens to the same event and ignores it unless the lit image is its own.
            // The variables are declared inside the loop, so each handler keeps its own pip, bump
            // and stars.
            indicator.Refreshed += lit =>
            {
                if (lit != pip)
                    return;

                bump.Stop();
                bump.Play();
                Core.Audio.Play(SoundKeys.Pop);
                // Both outcomes bump and sound, but only a completed pip throws stars. The sprite
                // tells them apart, so it must be set before Refreshed is raised.
                if (pip.Sprite == indicator.completeState)
                    stars.Play();
            };
        }

        return indicator;
    }

    private static void Blueprint(EndGameScreen screen, LayoutRect sheet)
    {
        // The clip hides the parts of the glow that exceed the sheet, and the vehicle before it
        // drives in: at -620 its right edge is at -380, beyond the clip's edge at -290.
        var inside = sheet.Add("Clip", Place.Fill(10), new ClipMask()).Rect;
        var ruling = Pencil.WithAlpha(0.14f);
        // Thirteen upright lines, from -264 to 264, and below them seven level ones, from -132 to
        // 132, with one of each through the centre.
        for (var i = -6; i <= 6; i++)
            inside.Shape(null, Place.Center(i * GridPitch, 0, 3, 400), ruling);
        for (var i = -3; i <= 3; i++)
            inside.Shape(null, Place.Center(0, i * GridPitch, 600, 3), ruling);
        screen.glowImage = inside.Icon(Icons.Burst, Place.Sized(860, 860), Tone.Blue.Light.WithAlpha(0.55f));

        var vehicle = inside.Group("Vehicle", Place.Center(0, -28, 480, 300));
        // Arrival falls from 1 to 0, so the offset is full at the start and gone at the end. Of
        // the 0.7 seconds the first 0.21 are a wait.
        var driveIn = Effectors.Slide(new(-620, 0, 0)).Along(Arrival).During(0.3f, 1);
        screen.carSlideEffect = vehicle.AddEffect(0.7f, driveIn);
        screen.effectList.Add(screen.carSlideEffect);

        // Effects play unless their own object is off, and this one's end starts the count and its fanfare.
        screen.activeOnNormal.Add(vehicle.SceneObject);
        // The pencil drawing and the full picture share one place, and the picture comes second so
        // that it covers the drawing.
        screen.carBlueprint = vehicle.Icon(Icons.VehicleCar, Place.Fill(), Pencil);
        screen.carBlueprint.Highlight = 0.78f;
        screen.carImage = vehicle.Icon(Icons.VehicleCar, Place.Fill());
        screen.carImage.SceneObject.Add(new Shine { Pause = 0.9f });
        screen.blueprintData = Resources.Load<VehicleBlueprintCollection>(VehiclePictures.Path)!;
        screen.vehicleUnlockedSoundKey = SoundKeys.VehicleUnlocked;

        screen.progressLabel = sheet.Heading("", Place.TopRight(22, 8, 190, 70), 58, Theme.Gold);
        screen.progressLabel.Alignment = Anchor.Right;

        var caption = sheet.Heading("", Place.TopLeft(26, 16, 360, 54), 38).Aligned(Anchor.Left);
        var leap = vehicle.Bump(1.25f, 0.5f);
        var stars = sheet.Stars(Place.Sized(0, 0), reach: 400, count: 26);
        // An unlocking leaves the caption gold and changed, so each showing has to set both text
        // and colour back.
        screen.WillShow += () => (caption.Text, caption.Color) = ("NEXT VEHICLE", Color.White);
        screen.VehicleUnlocked += () =>
        {
            (caption.Text, caption.Color) = ("UNLOCKED!", Theme.Gold);
            leap.Stop();
            leap.Play();
            stars.Play();
        };
    }

    private static void Badge(EndGameScreen screen, LayoutRect corner)
    {
        // Unlike the other stars here, these are not hooked to an event: the screen receives their
        // object and decides when they appear.
        screen.licenseCompletedParticles = corner.Stars(Place.Sized(0, 0), reach: 520, count: 34).SceneObject;
        screen.licenseCompletedSoundKey = SoundKeys.LicenseCompleted;
        // The medal shrinks from 2.6 times its size while it turns from -40 to 10 degrees, where
        // it stays tilted. It is fully opaque after a quarter of the 0.5 seconds.
        screen.licenseCompletedEffect = corner.Icon(Icons.Medal, Place.Fill()).Rect.AddEffect(
            0.5f,
            Effectors.Scale(2.6f, 1).Along(Curves.Spring),
            Effectors.Rotate(new(0, 0, -40), new(0, 0, 10)).Along(Curves.Glide),
            Effectors.Fade(0, 1).During(0, 0.25f));
    }
}
