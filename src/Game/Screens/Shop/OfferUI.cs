/*
 * Shows one channel's offer and plays its sale. The shop window calls Initialize to fill in the
 * texts and colours, then LoadContent to bring in the model, which needs the path and offer that
 * Initialize stored. A press goes through Purchase to the window, and the window calls SoldOut on
 * the card once the sale has succeeded. PresentModel and Stamp both scale the pivot, so whichever
 * starts first stops the routines already running.
 */
using Brisklane.Engine.Canvas;
using Collectibles;
using Maltrove;
using Offer;
using Tollgrove.Ease;

namespace Tollgrove.UI;

/// <summary>A card of the shop: one channel's offer, as a turning model with its name, income and price.</summary>
public sealed class OfferUI : Component
{
    [ChannelSelector] public string channel = "";
    public Button offerButton = null!;
    public TextLabel nameText = null!;
    public TextLabel priceText = null!;
    public TextLabel incomeText = null!;

    /// <summary>Its parent is the discount badge.</summary>
    public TextLabel discountText = null!;

    public TextLabel? debugText;
    public SceneObject? videoPriceObject;
    public Image upgradeAvailable = null!;
    public Transform sold = null!;

    /// <summary>Holds the model, and turns by <see cref="rotationSpeed"/> degrees a second.</summary>
    public Transform pivot = null!;

    public float rotationSpeed;
    public Vector2 presentationSize;
    public List<Graphic> paintedOfferElements = [];

    /// <summary>For an ordinary offer, one paid by video, an upgrade, and an item of state 2.</summary>
    public List<Color> colorPalette = [];

    public Color unaffordableColor = Color.Red;
    public Action? onSoldOutCompleted;

    private OfferSystem offerSystem = null!;
    private CollectiblesService collectiblesService = null!;
    private OfferWindow offerWindow = null!;
    /// <summary>
    /// Keeps the offer after SoldOut has cleared CurrentOffer, so the price of a sold card still
    /// follows the balance.
    /// </summary>
    private Offer.Offer? priceCheckOffer;
    private string modelDirectoryPath = "";
    private SceneObject? model;

    /// <summary>None when the channel has no offer, or once it is sold.</summary>
    public Offer.Offer? CurrentOffer { get; private set; }

    private SceneObject DiscountBadge => discountText.Transform.Parent!.SceneObject;

    private bool IsUpgrade => CurrentOffer?.data is { } item && collectiblesService.IsUpgrade(item);

    public void Initialize(
        OfferWindow window, IReadOnlyDictionary<string, Offer.Offer> offers, string path, bool interactable)
    {
        offerSystem = Core.GetService<OfferSystem>()!;
        collectiblesService = Core.GetService<CollectiblesService>()!;
        (offerWindow, modelDirectoryPath) = (window, path);
        priceCheckOffer = CurrentOffer = offers.GetValueOrDefault(channel);
        offerButton.Interactable = interactable;
        SceneObject.SetActive(CurrentOffer is not null);
        DestroyModel();
        // Hidden at scale zero while there is something to sell; Stamp grows it after the sale.
        sold.LocalScale = CurrentOffer is null ? Vector3.One : Vector3.Zero;
        Paint();
        // Has to come before GetPrice below, which switches the sign back on for an offer paid by
        // video.
        videoPriceObject?.SetActive(false);

        var item = CurrentOffer?.data;
        var discount = CurrentOffer is null ? 0 : offerSystem.GetDiscountPercent(CurrentOffer);
        DiscountBadge.SetActive(discount > 0);
        discountText.Text = $"-{discount}%";
        upgradeAvailable.SceneObject.SetActive(IsUpgrade);
        nameText.Text = item?.displayName ?? "";
        incomeText.Text = item is { incomePerHour: > 0 } ? $"{item.incomePerHour} {CoinText.Coin}/h" : "";
        priceText.Text = GetPrice();
        debugText?.Text = item?.key ?? "";
        UpdatePriceStatus();
    }

    public void LoadContent()
    {
        // Stamp may have left the pivot at zero, where a new model would not be seen.
        pivot.LocalScale = Vector3.One;
        if (CurrentOffer?.data is not { } item)
            return;

        // An earlier presentation still running would scale the same pivot and load a second
        // model.
        StopAllRoutines();
        StartRoutine(PresentModel($"{modelDirectoryPath}/{item.key}"));
    }

    public void Purchase()
    {
        if (CurrentOffer is not null)
            offerWindow.Purchase(channel, CurrentOffer);
    }

    public void SoldOut()
    {
        // Also without a model: a quick buyer can be ahead of its loading.
        StopAllRoutines();
        // An inactive card cannot play the stamp, so its model just goes.
        if (IsActive)
            StartRoutine(Stamp());
        else
            DestroyModel();

        // Cleared before the callback, because the window then looks for cards without an offer to
        // choose its close button's text. The callback comes at the sale and does not wait for the
        // stamp.
        CurrentOffer = null;
        offerButton.Interactable = false;
        onSoldOutCompleted?.Invoke();
    }

    public void OnFocus(bool isFocused) => pivot.SceneObject.SetActive(isFocused);

    public void UpdatePriceStatus() => priceText.Color =
        priceCheckOffer is null || offerSystem.CanAffordPurchase(priceCheckOffer) ? Color.White : unaffordableColor;

    public void Paint()
    {
        // The first match wins: video comes before state 2, and state 2 before an upgrade. An
        // upgrade in state 2 thus takes colour 3, so the palette needs four entries.
        var entry = CurrentOffer switch
        {
            null => 0,
            _ when offerSystem.IsPurchasableForVideo(CurrentOffer) => 1,
            { data.state: 2 } => 3,
            _ => IsUpgrade ? 2 : 0,
        };
        paintedOfferElements.ForEach(graphic => graphic.Color = colorPalette[entry]);
    }

    /// <summary>For an offer paid by video, this shows the card's video sign in place of a text.</summary>
    public string GetPrice()
    {
        if (CurrentOffer is null)
            return "";

        if (offerSystem.IsPurchasableForVideo(CurrentOffer))
        {
            videoPriceObject?.SetActive(true);
            return videoPriceObject is null ? "Video" : "";
        }

        // An offer without price data shows nothing, which differs from a price of 0.
        return offerSystem.GetPrice(CurrentOffer)?.price switch
        {
            null => "",
            0 => "FREE",
            { } price => $"{CoinText.Amount(price)} {CoinText.Coin}",
        };
    }

    protected override void OnFrame() => pivot.Rotate(new(0, rotationSpeed * Time.Delta, 0));

    private static IEnumerator<Wait> Scale(
        Transform target, float from, float to, float seconds, Func<float, float> ease)
    {
        yield return Wait.NextFrame;
        // Runs on unscaled time, so a changed game speed does not alter its length.
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.UnscaledDelta)
        {
            // Unclamped, because an elastic ease passes 1 on its way and the overshoot should
            // show.
            target.LocalScale = new Vector3(Scalar.LerpUnclamped(from, to, ease(elapsed / seconds)));
            yield return Wait.NextFrame;
        }

        // The last frame seldom falls exactly on the end, so the final size is set outright.
        target.LocalScale = new Vector3(to);
    }

    private IEnumerator<Wait> PresentModel(string path)
    {
        yield return Wait.EndOfFrame;
        // A missing model is only logged; the card keeps its texts and can still be bought.
        if (Resources.Load<SceneObject>(path) is not { } template)
        {
            Log.Error($"Couldn't find offer model at path: '{path}'");
            yield break;
        }

        DestroyModel();
        model = template.Instantiate(pivot);
        model.Get<ItemPreview>()?.UpdatePresentation(presentationSize.X, presentationSize.Y);
        // Hides the new model during the short wait, before it grows from nothing.
        pivot.LocalScale = Vector3.Zero;
        yield return Yielders.Get(0.1f);
        yield return Wait.For(Scale(pivot, 0, 1, 2f, EasingFunctions.EaseOutElastic));
    }

    private IEnumerator<Wait> Stamp()
    {
        // A card sold before its model arrived has nothing to shrink and goes straight to the
        // stamp.
        if (model is not null)
            yield return Wait.For(Scale(pivot, 1, 0, 0.5f, EasingFunctions.EaseInCubic));
        DestroyModel();
        DiscountBadge.SetActive(false);
        upgradeAvailable.SceneObject.SetActive(false);
        yield return Wait.For(Scale(sold, 0, 1, 1f, EasingFunctions.EaseOutElastic));
    }

    private void DestroyModel()
    {
        model.OrNull()?.Destroy();
        model = null;
    }
}
