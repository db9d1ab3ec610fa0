using Maltrove.UI;

namespace Tollgrove.UI;

/// <summary>Asks between levels whether the player likes the game, until the answer is yes.</summary>
public sealed class RateMeWindow : ModalWindow
{
    public SceneObject safeVariant = null!;
    public SceneObject unsafeVariant = null!;

    public void RateMeClicked()
    {
        AdsManager.Instance?.RateMeShown.Value = true;
        StartRoutine(HideSoon());
    }

    protected override void OnWillShow()
    {
        base.OnWillShow();
        var isSafe = AdsManager.Instance?.RateMeVersion == "safe";
        safeVariant.SetActive(isSafe);
        unsafeVariant.SetActive(!isSafe);
    }

    private IEnumerator<Wait> HideSoon()
    {
        yield return Yielders.Get(0.5f);
        Hide();
    }
}
