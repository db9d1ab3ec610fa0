/*
 * Assembles the level-end screen and hands it the labels, buttons, images, effects and sounds that
 * it works with. Parts that belong to one result or kind of level go into groups made by Only,
 * which enters them in the screen's lists for success, failure, normal and bonus. Nesting two such
 * groups asks for both conditions, as with the normal reward inside the success group. The order
 * in Build matters twice: later parts are drawn over earlier ones, and Buttons reads the reward
 * label that Outcome creates.
 */
using Brisklane.Content.Effects;
using Brisklane.Content.Sounds;
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Tollgrove.UI;

namespace Brisklane.Content.Windows.Rewards;

/// <summary>
/// The level-end screen, from the top: the verdict, the licence (or a bonus level's haul), the reward and the buttons.
/// </summary>
internal static class LevelEndTemplate
{
    public static EndGameScreen Build(Transform parent)
    {
        // The entries of backgroundSprites are told apart by position: the red fade, in the hue of
        // failColor, is at 0, and the blue one, in the hue of successColor, is at 1. Keep that
        // order when changing them.
        var screen = new EndGameScreen
        {
            key = "EndGame",
            showTransitionTime = 0.45f,
            hideTransitionTime = 0.2f,
            equalTransitionTime = false,
            pickupType = "Crown",
            coinSoundKey = SoundKeys.CoinsCounter,
            successColor = Color.Hex(0x12307A),
            failColor = Color.Hex(0x5E0B26),
            backgroundSprites =
            [
                Shapes.Fade(Color.Hex(0xB3203F, 0.7f), Color.Hex(0x1B1030, 0.82f)),
                Shapes.Fade(Color.Hex(0x2475E0, 0.66f), Color.Hex(0x14205A, 0.84f)),
            ],
        };
        var root = screen.Mount(parent);
        screen.backgroundImage = root.Backdrop();
        // White leaves the colours of the fades as they are; another colour would tint them.
        screen.backgroundImage.Color = Color.White;

        var rays = root.Only(screen.activeOnSuccess);
        rays.Rays(Place.Center(0, 90, 1700, 1700), Color.White.WithAlpha(0.3f)).Rect.FadeWithWindow(0.3f);

        // The licence card and the haul share this group, so a single pop serves whichever of them
        // the mode shows.
        var middle = root.Group("Middle", Place.Center(0, 80, 1280, 500));
        middle.PopWithWindow(0.1f);
        LicenseCard.Build(screen, middle.Only(screen.activeOnNormal));
        Haul(screen, middle.Only(screen.activeOnBonus));

        screen.headerLabel = root.Heading("", Place.Center(0, 425, 1060, 150), 104);
        screen.headerLabel.Rect.PopWithWindow();
        Outcome(screen, root.Group("Outcome", Place.Center(0, -255, 900, 130)));
        Buttons(screen, root.Group("Buttons", Place.Center(0, -415, 1400, 150)));
        // Play is hooked to every showing, won or lost. What keeps the paper away after a loss is
        // that it sits in a success group.
        screen.Shown += root.Only(screen.activeOnSuccess).Paper(Place.Center(0, 330, 0, 0)).Play;
        // Last, so that the flying coins pass over everything else on the screen.
        Wallet(screen, root);
        return screen;
    }

    /// <summary>A group that the screen shows in one of its modes.</summary>
    private static LayoutRect Only(this LayoutRect parent, List<SceneObject> mode)
    {
        var group = parent.Group("Mode");
        // The list holds the group's object, so whatever a caller later puts into the returned
        // group is switched along with it.
        mode.Add(group.SceneObject);
        return group;
    }

    private static void Haul(EndGameScreen screen, LayoutRect area)
    {
        var panel = area.Panel(Place.Sized(980, 480), Tone.Purple);
        var won = panel.Only(screen.activeOnSuccess);
        // The rays are 900 units high and the panel only 480, so they need a clip to stay inside
        // it.
        won.Add("Clip", Place.Fill(14, 28, 14, 14), new ClipMask()).Rect.Rays(Place.Center(0, -10, 900, 900));
        won.Icon(Icons.Coins, Place.Center(-250, -60, 200, 200));
        // The negative x scale mirrors the second pile, which makes the two symmetrical about the
        // crown.
        won.Icon(Icons.Coins, Place.Center(250, -60, 200, 200)).Transform.LocalScale = new(-1, 1, 1);
        won.Icon(Icons.Crown, Place.Center(0, -34, 290, 290)).SceneObject.Add(new Bob()).SceneObject.Add(new Shine());
        won.Twinkle(-170, 90, 70, 1.3f);
        won.Twinkle(190, 70, 54, 1.7f);

        var lost = panel.Only(screen.activeOnFailure);
        lost.Icon(Icons.Crown, Place.Center(0, 4, 230, 230)).Transform.LocalEulerAngles = new(0, 0, -24);
        lost.Heading("The crowns are still out there!", Place.AcrossBottom(46, 64, 40), 46);
        // Added to the panel itself and not to a mode group, so the heading stays for both a win
        // and a loss.
        panel.Heading("BONUS LEVEL", Place.Top(0, 28, 800, 84), 64);
    }

    private static void Outcome(EndGameScreen screen, LayoutRect area)
    {
        area.FadeWithWindow(0.5f);
        var reward = area.Only(screen.activeOnSuccess);
        // The pop belongs to the group, so it serves both labels below. With a wait of 0.45 and a
        // pop of 0.4 the effect lasts 0.85 seconds, and the scaling starts at 0.45 / 0.85, about
        // 53% of the way.
        screen.effectList.Add(reward.PopAfter(0.45f));
        screen.rewardLabel = reward.Only(screen.activeOnNormal).Heading("", Place.Fill(), 108, Theme.Gold);
        screen.bonusRewardLabel = reward.Only(screen.activeOnBonus).Heading("", Place.Fill(), 108, Theme.Gold);

        var loss = area.Only(screen.activeOnFailure);
        for (var i = 0; i < 3; i++)
        {
            // For i = 0, 1, 2 the hearts stand at -140, 0 and 140, and start to pop after 0.3,
            // 0.42 and 0.54 seconds, from left to right.
            var heart = loss.Icon(Icons.HeartBroken, Place.Center((i - 1) * 140, 0, 124, 124));
            screen.effectList.Add(heart.Rect.PopAfter(0.3f + 0.12f * i));
        }
    }

    private static void Buttons(EndGameScreen screen, LayoutRect area)
    {
        area.DriftWithWindow(new(0, -140), delay: 0.4f);
        // Even the three narrowest buttons with their gaps need 1528 units, more than the area's
        // 1400, so there is room for two at a time.
        var row = area.Row(Place.Fill(), spacing: 44);
        var bonus = row.Button("", Place.Sized(520, 150), Tone.Gold, Icons.Video).Glinting();
        screen.videoBonusButton = bonus.OnClick(screen.AcquireBonus);
        // The button is made without a text, and the screen gets its label to write one.
        screen.videoRewardLabel = bonus.Label!;
        screen.videoContinueButton = row.Button("CONTINUE", Place.Sized(520, 150), Tone.Gold, Icons.Video)
            .Glinting().OnClick(screen.ShowVideoForContinue);
        screen.nextLevelButton = row.Button("COLLECT", Place.Sized(480, 150), Tone.Accent)
            .OnClick(screen.AcquireReward);
        screen.retryButton = row.Button("RETRY", Place.Sized(440, 150), Tone.Accent, Icons.Restart)
            .OnClick(screen.Retry);
        screen.nextLevelButton.Rect.Pulse(1.04f);
        // Needs the reward label from Outcome and the bonus button from above, so it cannot move
        // before either.
        screen.particleSources = [screen.rewardLabel.Rect, bonus.Rect];
    }

    private static void Wallet(EndGameScreen screen, LayoutRect root)
    {
        screen.scoreLabel = root.Balance();
        // Balance returns only the figure, so the pill is reached as its parent. This relies on
        // the label lying directly inside the pill.
        var pill = (LayoutRect)screen.scoreLabel.Transform.Parent!;
        var bump = pill.Bump(1.15f, 0.16f);
        screen.ScoreRaised += () =>
        {
            // Coins can arrive faster than the bump's 0.16 seconds, so it is stopped first to
            // start afresh for each rise.
            bump.Stop();
            bump.Play();
            Core.Audio.Play(SoundKeys.Coin);
        };

        var flight = root.Group("Flight");
        var coin = flight.Icon(Icons.Coin, Place.Sized(92, 92)).SceneObject;
        // This coin is only the pattern for the flying ones, so it is switched off and does not
        // show in the middle of the screen.
        coin.SetActive(false);
        screen.particles = flight.SceneObject.Add(new ParticleMovement
        {
            particleInstance = coin,
            particlesCount = 20,
            duration = 0.8f,
            forceMinMax = new(500, 1500),
            frequency = 1,
            destinationTransform = pill.Group("Slot", Place.Left(0, 0, 70, 70)),
        });
    }
}
