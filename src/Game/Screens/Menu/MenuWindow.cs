using Brisklane.Engine.Canvas;
using Maltrove;
using Maltrove.Audio;
using Maltrove.UI;

namespace Tollgrove.UI;

/// <summary>The menu's buttons. There is no game manager here, so it works the stored sound switch itself.</summary>
public sealed class MenuWindow : HudWindow
{
    /// <summary>Names the level that playing leads to.</summary>
    public TextLabel levelText = null!;

    public SceneObject soundOn = null!;
    public SceneObject soundOff = null!;

    private static SmartProperty<bool> SoundEnabled => Core.Data.GetProperty("SoundEnabled", true)!;

    public void ToggleSound()
    {
        SoundEnabled.Value = !SoundEnabled.Value;
        Core.Audio.SetMute(!SoundEnabled.Value, SoundType.Music);
        ShowSoundState();
    }

    protected override void OnWillShow()
    {
        base.OnWillShow();
        levelText.Text = MenuCommands.IsBonusLevelDue ? "Bonus level" : $"Level {Settings.Instance.levelIndex + 1}";
        ShowSoundState();
    }

    private void ShowSoundState()
    {
        soundOn.SetActive(SoundEnabled.Value);
        soundOff.SetActive(!SoundEnabled.Value);
    }
}
