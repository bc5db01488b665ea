/*
 * Shows simulated ads by copying the state of a shared SimulatedAds into observables that the two
 * canvases are bound to. Follow does the copying, so data flows one way, from the ad to the
 * sheets. The close button alone goes back: it emits the Close command, which OnWake has wired to
 * ads.Close. Template makes the model first and then builds both sheets from it.
 */
using Core.Bindings.Canvases;
using Shopfloor.Platform;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>Shows the platform's simulated ads: the sheet that halts the game, and the banner.</summary>
public sealed class AdPlaceholders(SimulatedAds ads) : ModelBehaviour
{
    public ObservableData<bool> AdVisible { get; } = new(false);

    public ObservableData<LocalizedString?> Note { get; } = new(null);

    public ObservableData<float> Progress { get; } = new(0);

    public ObservableData<int> SecondsLeft { get; } = new(0);

    public ObservableData<bool> BannerVisible { get; } = new(false);

    public ObservableCommand Close { get; } = new();

    internal static Template Template(UiKit ui, SimulatedAds ads) =>
        Make.Template("AdPlaceholders", () => new AdPlaceholders(ads), model => World.Group("Ads", model.Banner(), model.Ad(ui)));

    protected override void OnWake() => Close.AddListener(ads.Close);

    protected override void OnLateUpdate() => Follow();

    /// <summary>
    /// The ad sheet has to keep counting while the game is halted, so Follow runs here as well as
    /// in OnLateUpdate.
    /// </summary>
    protected override void OnHaltedUpdate() => Follow();

    private void Follow()
    {
        BannerVisible.Value = ads.IsBannerVisible;
        // Hiding the sheet is left to this flag: with no current ad, the note, progress and
        // seconds keep the values of the last one, out of sight.
        AdVisible.Value = ads.Current is not null;
        if (ads.Current is { } showing)
        {
            Note.Value = showing.Kind == AdKind.Rewarded ? Texts.RewardedNote : Texts.InterstitialNote;
            Progress.Value = showing.Progress;
            // Rounded up, and at least 1 while an ad is showing: 2.1 seconds left reads 3, and 0
            // still reads 1.
            SecondsLeft.Value = Math.Max((int)MathF.Ceiling(showing.SecondsLeft), 1);
        }
    }

    private SceneObject Banner() => Sheet("Banner", SheetOrder.Banner,
        Picture(Shapes.Rounded, Palette.Ink.WithAlpha(0.88f)).Sized(400, BannerHeight - 6).Pinned(Anchor.Bottom, up: 3).Holding(
            Row(12, Icon(Icons.Film, 28), Text(Texts.SimulatedBanner, TextStyle.Caption.Snug))))
        .With(new BindCanvas { reference = this.Ref(m => m.BannerVisible) });

    private SceneObject Ad(UiKit ui) => Sheet("Ad", SheetOrder.Ad,
        Cover(Palette.Ink),
        Column(18,
            Picture(Icons.Film).Tall(140),
            Text(Texts.SimulatedAd, TextStyle.Title with { Size = 52 }).Tall(66),
            Text(this.Ref(m => m.Note), TextStyle.Body.Paragraph with { Size = 26, Color = Palette.Lilac.Lighter(0.6f) }),
            Picture(Shapes.Bar, Palette.SoftInk).Tall(24).Holding(ProgressBar(this.Ref(m => m.Progress), Palette.Blue).Inset(0, 0)),
            Text(this.Ref(m => m.SecondsLeft), TextStyle.Title).Tall(48)).Sized(540, 0),
        ui.Button(Tone.Plain, UiKit.Emits(this.Ref(m => m.Close)), Icon(Icons.Close, 30)).Named("CloseAd")
            .Sized(72, 72).Pinned(Anchor.TopRight, -20, -20).PivotedOnMiddle())
        .With(new BindCanvas { reference = this.Ref(m => m.AdVisible) });
}
