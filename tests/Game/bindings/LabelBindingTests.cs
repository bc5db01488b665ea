/*
 * Checks the label bindings in a run that knows two languages, where Mirrored spells the English
 * words backwards so that the text shows which one is in use. LabelWith puts the bindings under
 * test and a label on one element; the tests then change the bound value, the language or the time
 * and read the label.
 */
using Core.Bindings.Labels;
using Core.Locale;

namespace Shopfloor.Tests.Game;

public sealed class LabelBindingTests() : ViewTest(new TestRun(() => TestRun.Setup(_ => { }) with { Locales = [English, Mirrored] }))
{
    private static readonly Locale English = new("en", new Dictionary<string, string> { ["hat"] = "Hat", ["ring"] = "Ring" });
    private static readonly Locale Mirrored = new("xx", new Dictionary<string, string> { ["hat"] = "taH", ["ring"] = "gniR" });
    private static readonly LocalizedString Hat = new("hat"), Ring = new("ring");

    [Fact]
    public void A_mask_frames_the_value_and_a_bad_one_keeps_the_text()
    {
        var view = new BindLabelInt { reference = Count.DataRef, mask = "{0}/10" };
        var label = LabelWith(view);
        Count.Data.Value = 7;
        // This mask asks for a second argument where there is one, so formatting 8 fails: the
        // label keeps 7/10 and one error is logged.
        view.mask = "{1}";
        Count.Data.Value = 8;
        Assert.Equal("7/10", label.Text);
        Assert.Single(Run.TakeLog(LogLevel.Error));
    }

    [Fact]
    public void A_localized_label_follows_only_its_latest_text_and_only_while_it_lives()
    {
        var title = new Source<LocalizedString?>(Hat);
        var label = LabelWith(new BindLabelLocalized { reference = title.DataRef, mask = "{0}!" });
        Assert.Equal("Hat!", label.Text);
        title.Data.Value = Ring;
        // Had the label kept following Hat after Ring replaced it, this change of language could
        // write "taH!" over the newer text.
        Localization.Selected = Mirrored;
        Assert.Equal("gniR!", label.Text);

        // A null text leaves the old one standing but ends the following, so the return to English
        // must not turn it into "Ring!".
        title.Data.Value = null;
        Localization.Selected = English;
        Assert.Equal("gniR!", label.Text);

        title.Data.Value = Hat;
        label.SceneObject.DestroyNow();
        Localization.Selected = Mirrored;
        title.Data.Value = Ring;
        Assert.Equal("Hat!", label.Text);
    }

    [Fact]
    public void A_static_label_changes_text_and_direction_with_the_language()
    {
        var label = LabelWith(new LocalizeStaticLabel { entry = Hat }, new LocalizeLabelRtl { rtlLanguages = new() { data = [Mirrored] } });
        (string, bool) After(Locale locale)
        {
            Localization.Selected = locale;
            Run.Step();
            return (label.Text, label.IsRightToLeft);
        }

        Assert.Equal([("Hat", false), ("taH", true), ("Hat", false)], [After(English), After(Mirrored), After(English)]);
        // A destroyed label must no longer react, so it keeps the English text and direction under
        // Mirrored.
        label.SceneObject.DestroyNow();
        Assert.Equal(("Hat", false), After(Mirrored));
    }

    [Fact]
    public void Typing_runs_on_game_time_and_a_new_text_takes_over()
    {
        var line = new Source<string?>("abcdef");
        var label = LabelWith(new BindLabelAnimated { reference = line.DataRef });
        Assert.Equal("a", label.Text);
        Pass(0.03);
        Assert.Equal("a", label.Text);
        // The first letter shows at once and the second between 0.03 and 0.034 seconds, which fits
        // thirty letters a second.
        Pass(0.004);
        Assert.Equal("ab", label.Text);

        line.Data.Value = "xy";
        // With game time stopped, a second of waiting adds no letter to the new text.
        Time.Scale = 0;
        Run.Wait(1);
        Assert.Equal("x", label.Text);
        Time.Scale = 1;
        Run.Wait(1);
        Assert.Equal("xy", label.Text);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.51f, false)]
    public void A_range_chooses_the_colour(float value, bool isInside)
    {
        // The upper bound belongs to the range: 0.5 is inside and 0.51 is not.
        var label = LabelWith(
            new BindLabelColorToggleFloatRange { reference = Share.DataRef, condition = new(0, 0.5f), onTrue = Red, onFalse = Blue });
        Share.Data.Value = value;
        Assert.Equal(isInside ? Red : Blue, label.Color);
    }

    private static Label LabelWith(params Component[] views) => Show(Element([.. views, new Label()])).Get<Label>()!;
}
