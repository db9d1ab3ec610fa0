/*
 * Ties a canvas bubble to the income with the same id and keeps it placed over a point in the
 * world. OnWake finds the income, the scenery object and the coin animation, then subscribes to
 * their events. From there, changes of the amount and the scenery's transitions show or hide the
 * bubble, and Collect moves the coins to the wallet. The flag isEnabled records whether the bubble
 * is meant to be visible, even while its effect is still playing in reverse.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;
using Collectibles;
using Maltrove.Effects;
using Quenfold.HyperCasual;
using Tollgrove;
using Tollgrove.UI;

namespace IdleIncome;

/// <summary>
/// A bubble over one city object, which shows the coins that wait there and pays them when it is tapped.
/// </summary>
public sealed class IdleIncomeUI : CanvasComponent
{
    [ItemSelector]
    public string id = "";

    public SceneObject uiRootElement = null!;
    public TextLabel incomeText = null!;
    public Vector3 worldPivotPoint;

    /// <summary>Its child at this bubble's own sibling index flies the coins.</summary>
    public Transform particlesRoot = null!;

    private IncomeData? incomeData;
    private ParticleMovement? particle;
    private Effect? transitionEffect;
    private SceneryObject? sceneryObject;
    private bool isEnabled;

    public string Id => id;

    public Vector3 WorldPivotPoint => worldPivotPoint;

    public Camera? MainCamera { get; private set; }

    /// <summary>
    /// False as well when there is no income data, since a comparison with null yields false.
    /// </summary>
    private bool HasCoins => incomeData?.GeneratedIncome > 0;

    public void Collect()
    {
        if (incomeData is null)
            return;

        var amount = incomeData.Collect();
        // The wallet is credited before saving, so that the emptied income and the new balance are
        // stored together.
        Core.GetService<WalletService>()!.Currency += amount;
        Core.Data.SaveAll();
        Pivora.SendEvent("idle_single", new Dictionary<string, object> { ["value"] = amount });
    }

    protected override void OnWake()
    {
        incomeData = Core.GetService<IdleIncomeService>()!.GetIncomeById(id);
        if (incomeData is null)
        {
            // An id without income switches the bubble off before anything is subscribed.
            SceneObject.SetActive(false);
            return;
        }

        (transitionEffect, MainCamera) = (Get<Effect>(), Camera.Main);
        sceneryObject = SceneryObjectsManager.Instance?.GetWithId(id);
        sceneryObject?.HideTransitionEnded += Hide;
        sceneryObject?.ShowTransitionEnded += ShowIfEarning;
        // A scenery object that is not found does not match this pattern, and the bubble then
        // depends on its coins alone.
        if (sceneryObject is { SceneObject.ActiveSelf: false })
            Hide();
        else
            ShowIfEarning();

        incomeData.IncomeGenerated += OnAmountChanged;
        incomeData.IncomeCollected += OnCollected;
        Write(incomeData.GeneratedIncome);
        particle = particlesRoot.Children.ElementAtOrDefault(Transform.SiblingIndex)?.Get<ParticleMovement>();
        particle?.SetSourceTransform(incomeText.Rect);
    }

    // Late, so that it has seen the camera move.
    protected override void OnLateFrame()
    {
        if (!isEnabled || !HasCoins || !MainCamera.Exists())
            return;

        // Anchors are fractions of the parent, as viewport coordinates are of the screen. With
        // both anchors on the point and no offset, the bubble sits right there at any resolution.
        var point = MainCamera.WorldToViewportPoint(worldPivotPoint).XY;
        Rect.SetAnchors(point, point);
        Rect.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnDestroy()
    {
        incomeData?.IncomeGenerated -= OnAmountChanged;
        incomeData?.IncomeCollected -= OnCollected;
        sceneryObject?.HideTransitionEnded -= Hide;
        sceneryObject?.ShowTransitionEnded -= ShowIfEarning;
    }

    private void Write(int amount) => incomeText.Text = CoinText.Amount(amount);

    private void OnAmountChanged(Item item, int amount)
    {
        Write(amount);
        // A visible bubble with coins left only gets its new text, so the effect does not restart
        // at each payment.
        if (amount == 0 && isEnabled)
            Hide();
        else if (!isEnabled)
            ShowIfEarning();
    }

    private void OnCollected(Item item, int amount) => particle.OrNull()?.Animate(amount, null, null);

    private void ShowIfEarning()
    {
        if (!HasCoins)
            return;

        isEnabled = true;
        uiRootElement.SetActive(true);
        transitionEffect?.Play();
    }

    private void Hide()
    {
        isEnabled = false;
        // With an effect the root stays active, because switching it off at once would cut the
        // reverse playback short.
        if (transitionEffect is null)
            uiRootElement.SetActive(false);
        else
            transitionEffect.PlayReverse();
    }
}
