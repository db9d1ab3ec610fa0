/*
 * Checks what reaches analytics and the vibration motor while the level loop runs. The analytics
 * tests give consent, load levels through the rig and compare the lines gathered in
 * SdkRig.Analytics, in order. The vibration test swaps in a counting motor and puts the vehicle on
 * a crown.
 */
using Quenfold.Native;
using Tollgrove.Config;
using Tollgrove.Gameplay;
using Tollgrove.Pickup;

namespace Brisklane.Game.Tests.Flow;

/// <summary>What the level loop tells analytics and the device.</summary>
public sealed class LevelSignalTests : IDisposable
{
    private readonly LevelRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Each_load_is_reported_with_its_attempt_and_its_kind()
    {
        PhoneServices.Current.Analytics.SetConsent(true);
        Settings.Instance.SetLevel(1);

        // Attempts are counted per level, so the restart reports 2 and the bonus level begins at
        // 1. Free drive has no count of its own: it adds to the current one and reports 2.
        Action[] loads =
            [rig.Manager.LoadLevel, GameManager.RestartLevel, GameManager.LoadNextLevel, GameManager.FreeDrive];
        Array.ForEach(loads, rig.Load);

        Assert.Equal(
            [
                "level_start level_id=02 attempt=1", "level02_start",
                "level_start level_id=02 attempt=2", "level02_start",
                "level_start level_id=bonus_01 attempt=1", "level_bonus_start level_id=bonus_01",
                "level_start level_id=free_drive attempt=2", "free_drive_start",
            ],
            SdkRig.Analytics);
    }

    [Fact]
    public void Only_the_first_twenty_levels_have_a_start_event_of_their_own()
    {
        PhoneServices.Current.Analytics.SetConsent(true);
        var catalogue = Core.Config.GetDeserializedPropertyTree<LevelsConfigNode>(LevelsConfigNode.NodeKey);
        // Seven levels plus 14 make 21, so indices 19 and 20 are the twentieth and twenty-first.
        // The added ones reuse level_01, which shows that level_id follows the name while the
        // start event and the attempt counter follow the position.
        catalogue.levels.AddRange(Enumerable.Range(0, 14).Select(_ => new LevelData
        {
            level = "level_01",
            scenery = "Scenery_1",
        }));

        foreach (var index in new[] { 19, 20 })
        {
            Settings.Instance.SetLevel(index);
            rig.Load();
        }

        Assert.Equal(
            ["level_start level_id=01 attempt=1", "level20_start", "level_start level_id=01 attempt=1"],
            SdkRig.Analytics);
        Assert.Equal(1, Core.Data.GetProperty<int>("level_21_attempts")!.Value);
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void A_crown_vibrates_only_when_it_should_and_the_music_is_on(bool vibrates, bool music, int buzzes)
    {
        var motor = new Motor();
        (PhoneServices.Current.Vibration, rig.Manager.soundEnabled.Value) = (motor, music);
        rig.Play(() => LevelRig.Box(Vector3.Forward * 10f, Vector3.One, trigger: true).SceneObject
            .Add(new CrownPickup { type = "crown", useVibration = vibrates }));

        rig.Put(0f, 10f);

        Assert.Equal(buzzes, motor.Buzzes);
    }

    private sealed class Motor : IVibration
    {
        public int Buzzes { get; private set; }

        /// <summary>
        /// Counts first and then compares, so it always reports success.
        /// </summary>
        public bool Vibrate() => ++Buzzes > 0;
    }
}
