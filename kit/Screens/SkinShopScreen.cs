/*
 * Turns a list of offers into a shop sheet run by one SkinRuntimePurchaseManager. Make gives the
 * manager its skin data, sounds and three templates: a column, a skin card and a "soon" card. It
 * then builds the canvas around the manager, handing it the canvas and the scrolling row as it
 * goes. The templates are not placed in that row here; the manager only holds them.
 */
using static Vantorel.Kit.Widgets;

namespace Vantorel.Kit;

/// <summary>One skin of a game's shop. Saves know a skin by its place in the list, so only ever add to the end.</summary>
public sealed record SkinOffer(SkinDataBaseSO Look, Sprite Preview, int Price);

/// <summary>A sheet of skins in two rows, which scrolls sideways.</summary>
internal static class SkinShopScreen
{
    private const float CardWidth = 270;
    /// <summary>
    /// Two cards and the column's gap of 36 take 756 of the 820 that the scroll view has within the
    /// sheet (1080 - 50 - 210). Taller cards or a third row would not fit.
    /// </summary>
    private const float CardHeight = 360;
    private const float CardRadius = 44;

    public static SceneObject Make(IReadOnlyList<SkinOffer> offers)
    {
        // The first offer counts as owned from the start, whatever its price, so the order of the
        // list matters here too. An empty list leaves no skin owned.
        var shop = new SkinRuntimePurchaseManager
        {
            SkinPurchaseDataManager = new()
            {
                SkinDataList = [.. offers.Select((offer, index) => new SkinData
                {
                    ID = offer.Look.ID, PreviewSprite = offer.Preview, Price = offer.Price, IsPrepurchased = index == 0,
                })],
            },
            VerticalGroupTemplate = Column(spacing: 36, alignment: Alignment.Top).Require<UiRect>(),
            SkinButtonUITemplate = Card(),
            SkinButtonUIDummyComingSoonTemplate = Panel(Palette.Mist.WithAlpha(0.5f), CardRadius).Sized(CardWidth, CardHeight)
                .With(Icon(Icons.Lock, 110, Glass).At(0, 50, 0), Phrase("soon", 44, Glass).Across(Alignment.Bottom, 110, 30, 16)),
            SFXClick = { Clip = Sounds.Click }, SFXPurchaseSuccess = { Clip = Sounds.Purchase },
            SFXPurchaseFail = { Clip = Sounds.Refuse },
        };
        return ScreenCanvas("Skin shop", CanvasOrder.Shop).Holding(out shop.SkinCanvas).With(
            Shade(),
            Sheet("skins", 1000, 1080).With(
                CloseButton().OnClick(shop.HideUI),
                ScrollView(Row(spacing: 30, padding: 20, Alignment.TopLeft).Holding(out shop.RootScrollTransform))
                    .Filling(45, 50, 45, 210)),
            shop);
    }

    /// <summary>
    /// Returns the component and not its button, because the manager's template field takes a
    /// SkinButtonUI. Attaching the card at the end of the chain is what joins the two.
    /// </summary>
    private static SkinButtonUI Card()
    {
        var card = new SkinButtonUI { PriceTextPurchaseableColor = Palette.Ink, PriceTextNonPurchaseableColor = Palette.Red };
        // The parts for the selected, purchased and unpurchased states are all built, and "wear"
        // and the price share the bottom edge. Nothing is hidden here; the card gets each root
        // separately so that they can be switched.
        Button(Palette.Mist, CardWidth, CardHeight, CardRadius).Named("Skin").Holding(out card.PurchaseButton)
            .OnClick(card.Click).With(
            Icon(null, 220).Pinned(Alignment.Top, y: -24).Holding(out card.PreviewImage),
            Area("Selected").As(out card.SelectedRoot).With(
                new UiImage { Color = Palette.Green, CornerRadius = CardRadius, RimWidth = 12 },
                Circle(Palette.Green, 76).Pinned(Alignment.Bottom, y: 26).With(Icon(Icons.Check, 48))),
            Phrase("wear", 48, Palette.Ink).Across(Alignment.Bottom, 80, 24, 16).As(out card.PurchasedRoot),
            Row(spacing: 8).Pinned(Alignment.Bottom, y: 30).As(out card.UnpurchasedRoot)
                .With(Icon(Icons.Coin, 64), PlainLabel("", 52).Fitted().Holding(out card.PriceText)),
            card);
        return card;
    }
}
