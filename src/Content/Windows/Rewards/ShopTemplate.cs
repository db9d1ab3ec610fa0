/*
 * Builds the shop window in code and assigns its pieces to the fields of OfferWindow and OfferUI.
 * Build mounts the window first, because the rest is added to the root rectangle it returns, then
 * adds the headings, one card for each channel id and the row of buttons. Card creates the OfferUI
 * and passes it to Showcase and Price, which assign more of its fields. From then on PriceTag
 * matches the button's tone and the note to the offer on each late frame.
 */
using Brisklane.Content.Effects;
using Brisklane.Content.Sounds;
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Offer;
using Tollgrove.UI;

namespace Brisklane.Content.Windows.Rewards;

/// <summary>The shop, with a card for each channel of offers.</summary>
internal static class ShopTemplate
{
    private const float CardWidth = 500;
    private const float CardHeight = 630;

    private static readonly List<Color> CardColors =
        [Color.Hex(0x62B8FF), Color.Hex(0xFF8FA8), Color.Hex(0x5FD9B4), Color.Hex(0xB98CFF)];

    public static OfferWindow Build(Transform parent)
    {
        var shop = new OfferWindow
        {
            key = "Offers",
            showTransitionTime = 0.45f,
            hideTransitionTime = 0.2f,
            equalTransitionTime = false,
        };
        var root = shop.Mount(parent);
        var backdrop = root.Backdrop();
        backdrop.Sprite = Shapes.Fade(Color.Hex(0x6639C4, 0.86f), Color.Hex(0x1A1650, 0.93f));
        // Backdrop tints its image with Theme.Dusk; white takes that tint off, so the gradient
        // shows in its own colours.
        backdrop.Color = Color.White;
        root.Rays(Place.Center(0, 20, 1900, 1900), Color.White.WithAlpha(0.22f)).Rect.FadeWithWindow(0.3f);

        shop.header = root.Heading("", Place.Center(0, 442, 1100, 124), 98, Theme.Gold);
        shop.header.Rect.PopWithWindow();
        shop.header.Rect.SoundWithWindow();
        root.Heading("Buildings for your city earn coins while you drive", Place.Center(0, 354, 1300, 56), 38)
            .Rect.PopWithWindow(0.1f);
        shop.currencyLabel = root.Balance();

        var row = root.Row(Place.Center(0, -10, 1800, CardHeight), spacing: 48);
        // The channels are read once, so the offer system must be registered before this runs, and
        // a channel added later gets no card. The delays grow by 0.12 a card, 0.12 then 0.24, and
        // stay at 0.6 from the fifth on.
        foreach (var (index, channel) in Core.GetService<OfferSystem>()!.GetChannelIds().Index())
            shop.offerUIElements.Add(Card(row, channel, delay: Math.Min(0.12f * (index + 1), 0.6f)));
        Buttons(shop, root.Group("Buttons", Place.Center(0, -428, 1400, 140)));
        return shop;
    }

    private static void Buttons(OfferWindow shop, LayoutRect area)
    {
        area.DriftWithWindow(new(0, -140), delay: 0.4f);
        var row = area.Row(Place.Fill(), spacing: 48);
        var video = row.Button("", Place.Sized(440, 140), Tone.Gold, Icons.Video).OnClick(shop.AddCurrencyForVideo);
        (shop.videoRewardButton, shop.videoRewardLabel) = (video, video.Label!);

        // Its label takes two lines, which need a smaller type to keep clear of the rim and of each other.
        (shop.videoRewardLabel.FontSize, shop.videoRewardLabel.LineSpacing) = (38, 0.92f);
        shop.standardCloseButton = row.Button("", Place.Sized(480, 140), Tone.Blue, Icons.Next).OnClick(shop.Close);
        shop.welcomeButton = row.Button("TAKE THEM ALL", Place.Sized(660, 140), Tone.Accent, Icons.Gift)
            .Glinting().OnClick(shop.BuyWelcomeOffer);
        shop.welcomeButton.Rect.Pulse(1.04f);
    }

    private static OfferUI Card(LayoutRect row, string channel, float delay)
    {
        var card = row.Add(channel, Place.Sized(CardWidth, CardHeight), new OfferUI
        {
            channel = channel,
            colorPalette = CardColors,
            unaffordableColor = Tone.Red.Lip,
            rotationSpeed = 35,
            presentationSize = new(330, 230),
        });
        var slab = card.Get<LayoutRect>()!.Shape(Shapes.Card, Place.Fill());
        slab.BorderScale = 1.3f;
        card.paintedOfferElements.Add(slab);
        // The pop acts on the slab, a child, and leaves alone the card's own rectangle, which the
        // row positions.
        var face = slab.Rect;
        face.PopWithWindow(delay);

        // Measured down the 630 units of the card, the name takes 26 to 98, the showcase 104 to
        // 404, the income 408 to 468 and the foot 472 to 588. The gaps are only a few units, so a
        // taller piece means moving its neighbours.
        card.nameText = face.Heading("", Place.AcrossTop(26, 72, 30), 52);
        Showcase(card, face.Shape(Shapes.Rounded, Place.AcrossTop(104, 300, 28), Color.White.WithAlpha(0.4f)).Rect);
        card.incomeText = face.Heading("", Place.AcrossBottom(162, 60, 30), 46);

        Price(card, face.Group("Price", Place.Bottom(0, 42, CardWidth - 56, 116)));

        var stars = face.Stars(Place.Center(0, 60, 0, 0), reach: 330);
        card.onSoldOutCompleted += () =>
        {
            stars.Play();
            Core.Audio.Play(SoundKeys.Purchase);
        };
        return card;
    }

    private static void Price(OfferUI card, LayoutRect foot)
    {
        // Place.Bottom keeps the real size, 444 by 116, in SizeDelta. A foot made with
        // AcrossBottom would have a negative width there.
        var buy = foot.Button("", Place.Sized(foot.SizeDelta.X, foot.SizeDelta.Y), Tone.Accent).OnClick(card.Purchase);
        (card.offerButton, card.priceText) = (buy, buy.Label!);
        card.priceText.FontSize = 56;
        card.videoPriceObject = buy.Content.Heading("<sprite=2> WATCH", Place.Fill(22, 2, 22, 0), 52).SceneObject;

        var plaque = foot.Shape(Shapes.Rounded, Place.Fill(0, 8, 0, 8), Theme.Ink.WithAlpha(0.35f)).Rect;
        var note = plaque.Heading("", Place.Fill(44, 6, 44, 0), 56);
        foot.SceneObject.Add(new Understudy { Button = buy, Note = plaque.SceneObject });
        foot.SceneObject.Add(new PriceTag { Card = card, Button = buy, Note = note });
    }

    private static void Showcase(OfferUI card, LayoutRect well)
    {
        // The rays are 520 units square and the well only 444 by 300, so they sit in a masked
        // child. The badge and stamp are added outside it and may overhang.
        well.Add("Clip", Place.Fill(8), new ClipMask()).Rect.Rays(Place.Sized(520, 520), Color.White.WithAlpha(0.7f));
        var stand = well.Add("Stand", Place.Center(0, -80, 0, 0), new ModelView()).SceneObject;
        // The tilt has an object of its own, so that turning the pivot inside it leaves the lean
        // of -20 degrees as it is.
        var tilt = stand.AddChild("Tilt", default, new(-20, 0, 0));
        card.pivot = tilt.AddChild("Pivot", default, new(0, 150, 0)).Transform;

        card.upgradeAvailable = well.Icon(Icons.Upgrade, Place.TopLeft(6, 14, 92, 92));
        card.upgradeAvailable.SceneObject.Add(new Bob { Reach = new(0, 7), Period = 0.9f });
        card.discountText = well.Badge("", Place.TopRight(-46, 6, 176, 80));
        // Badge returns its text; the parent is the rim, and turning that tilts plate and text
        // together.
        card.discountText.Transform.Parent!.LocalEulerAngles = new(0, 0, -12);

        var stamp = well.Group("Sold");
        stamp.Icon(Icons.Done, Place.Center(0, 36, 180, 180));
        stamp.Heading("IT'S YOURS!", Place.Center(0, -92, 380, 76), 56, Theme.Gold);
        stamp.LocalEulerAngles = new(0, 0, 6);
        card.sold = stamp;
    }
}
