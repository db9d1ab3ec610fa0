using Brisklane.Engine.Canvas;
using Maltrove.UI;
using Tollgrove.Gameplay;
using Tollgrove.UI;

/// <summary>
/// Congratulates the player after the last level. Every way out of it loads a level, as the one behind it is over.
/// </summary>
public sealed class FeedbackWindow : ModalWindow, IBackRequestHandler
{
    public TextLabel scoreLabel = null!;

    public void OpenStore() => StorePage.Open();

    public void PlayAgain() => Leave(GameManager.LoadLevelCommand);

    public void FreeDrive() => Leave(MenuCommands.PlayFreeDrive);

    public void ProcessBackRequest() => PlayAgain();

    protected override void OnWillShow()
    {
        base.OnWillShow();
        scoreLabel.Text = CoinText.Amount(Core.GetService<Tollgrove.WalletService>()!.Currency);
    }

    private void Leave(Action load)
    {
        if (!IsVisible || IsRegisteredInHideQueue)
            return;

        Hide();
        load();
    }
}
