/*
 * Plays the boosters in the real store, from the spot that offers one to the signs that it runs:
 * glowing mat, hoop, sparks, card and shirt. Some tests walk the player onto a spot and press the
 * dialog's button, which covers the whole path; others call AddSeconds on the booster to start it
 * without an offer. As the signs are animated, each wait is chosen to land in the middle of a
 * change or after it, and altering a wait can move a check to another phase.
 */
using Modules.Boosters;
using Modules.RewardedOfferDialog;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

public sealed class BoosterInStoreTests
{
    [Fact]
    public void A_player_who_stops_on_an_offer_spot_takes_the_first_booster_free_and_sees_its_card_count_down()
    {
        using var run = TestRun.OfGame().Ready();
        var spot = All<VMBoosterOfferTrigger>().Single(point => point.booster.Name == "speed");
        // The offer stays hidden until the node that unlocks it is reached, which the same check
        // after Reach confirms.
        Assert.False(spot.SceneObject.Find("Shown")!.IsActive);
        Reach(spot.nodeUnlock, 0);
        run.CloseLooks();
        Assert.True(spot.SceneObject.Find("Shown")!.IsActive);
        var mat = spot.SceneObject.Find("Shown")!.Children[0].Get<MeshRenderer>()!;
        var running = spot.SceneObject.Find("Running")!;
        Assert.Equal(0, mat.MaterialAt(0).Glow);
        Assert.False(running.IsActive);

        run.WalkTo(spot.Tf.Position);
        run.Wait(0.6);
        var dialog = All<VMRewardedOfferDialog>().Single(model => model.Visible.Value);
        Assert.True(dialog.Free.Value);
        run.Press(Texts.FreeThisTime);
        // One frame lets the press take effect. The card then reads 00:59, as the first moments of
        // a one-minute booster are already gone.
        run.Step();
        Assert.False(dialog.Visible.Value);
        Assert.True(spot.booster.IsActive.Value);
        Assert.Contains("00:59", ShownTexts);
        Assert.Equal(1, spot.booster.LaunchAmount);

        // The mat shines while its booster runs, and dims with the time that is left; it wears the booster's icon meanwhile.
        Assert.Equal(1, mat.MaterialAt(0).Glow, 0.02f);
        // Half a second lets the icon grow to its full size, which the scale of one checks.
        run.Wait(0.5);
        Assert.True(running.IsActive);
        Assert.Equal((Icons.Speed, Vector3.One), (running.Find("Icon")!.Get<SpriteRenderer>()!.Sprite, running.Transform.LocalScale));
        run.Wait(15);
        // About 15.5 of 60 seconds have passed, which leaves 0.74 of the time; the tolerance of
        // 0.03 takes in that half second.
        Assert.Equal(0.75f, mat.MaterialAt(0).Glow, 0.03f);
    }

    [Fact]
    public void A_running_boosters_spot_wears_a_hoop_and_gives_off_sparks_of_that_boosters_colour_until_it_stops()
    {
        using var run = TestRun.OfGame().Ready();
        // The order matters: the expected blue, gold and mint below are matched to speed, income
        // and stack by position.
        var spots = new[] { "speed", "income", "stack" }.Select(name => All<VMBoosterOfferTrigger>().Single(point => point.booster.Name == name)).ToList();
        Reach(spots[0].nodeUnlock, 0);
        run.CloseLooks();
        SpriteRenderer Hoop(VMBoosterOfferTrigger spot) => spot.SceneObject.Find("Hoop")!.Get<SpriteRenderer>()!;
        ParticleEmitter Sparks(VMBoosterOfferTrigger spot) => spot.SceneObject.Find("Sparks")!.Get<ParticleEmitter>()!;
        Assert.All(spots, spot => Assert.Empty(Sparks(spot).Particles.ToArray()));

        foreach (var spot in spots)
        {
            spot.booster.AddSeconds(3);
        }

        run.Wait(1);
        Assert.Equal([Palette.Blue, Palette.Gold, Palette.Mint], spots.Select(spot => Hoop(spot).Color));
        Assert.All(spots, spot =>
        {
            var sparks = Sparks(spot).Particles.ToArray();
            Assert.NotEmpty(sparks);
            // A spark fades through its alpha, so the alpha is set to 1 on it before the colours
            // are compared.
            Assert.All(sparks, spark => Assert.Equal(Hoop(spot).Color, spark.Color.WithAlpha(1)));
        });

        // Once it stops, its last sparks rise and fade, no more come, and the hoop goes with the icon.
        run.Wait(4);
        // Five seconds have passed since the boosters got three, so the last sparks had about two
        // to die away.
        Assert.All(spots, spot => Assert.False(spot.booster.IsActive.Value));
        Assert.All(spots, spot => Assert.Empty(Sparks(spot).Particles.ToArray()));
        Assert.All(spots, spot => Assert.False(spot.SceneObject.Find("Running")!.IsActive));
    }

    [Fact]
    public void The_card_under_a_booster_s_card_that_comes_or_goes_glides_down_to_make_room_and_up_to_close_the_gap()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        run.CloseLooks();
        var (upper, lower) = (assets.Boosters.Income.Booster, assets.Boosters.Stack.Booster);
        // The first booster to end brings up the offers, one after another, and the boosters stand still while they show.
        upper.AddSeconds(0.5f);
        for (var offers = 0; offers < 3; offers++)
        {
            run.Wait(1);
            CloseEveryWindow(run);
        }

        // A hundred seconds outlast all the waits below, so this card stays and only the one above
        // it comes and goes.
        lower.AddSeconds(100);
        run.Wait(0.5);
        var column = Scenes.LevelRoot.Find("Boosters")!;
        var (card, coming, layout) = (column.Find($"{lower.Name}Card")!.Rect, column.Find($"{upper.Name}Card")!, column.Get<LayoutGroup>()!);
        var alone = card.ScreenRect().Center;

        upper.AddSeconds(1);
        // A tenth of a second is in the middle of the glide, when the layout has to be off so that
        // it does not put the card straight into its final place.
        run.Wait(0.1);
        var down = card.ScreenRect().Center;
        Assert.False(layout.Enabled);
        run.Wait(0.3);
        Assert.True(layout.Enabled);
        var below = card.ScreenRect().Center;
        Assert.Equal(alone.X, below.X);
        // At least one unit from both resting places shows that the card is truly on its way and
        // has not jumped.
        Assert.InRange(down.Y, below.Y + 1, alone.Y - 1);

        // As the card over it shrinks away it is left out of the layout, and the one under it glides back up while it does.
        run.WaitUntil(() => !upper.IsActive.Value, maxSeconds: 3);
        run.Wait(0.1);
        var up = card.ScreenRect().Center;
        Assert.True(coming.IsActive);
        // A forced layout in mid-glide must not move the card. Here the layout and the glide have
        // to agree, unlike on the way down, where the layout was switched off.
        UiLayout.ForceUpdate();
        Assert.Equal(up, card.ScreenRect().Center);
        Assert.InRange(up.Y, below.Y + 1, alone.Y - 1);
        run.Wait(0.3);
        Assert.False(coming.IsActive);
        Assert.Equal(alone, card.ScreenRect().Center);
        // Repeated at rest to show that the glide ended exactly where the layout itself puts the
        // card.
        UiLayout.ForceUpdate();
        Assert.Equal(alone, card.ScreenRect().Center);
    }

    [Fact]
    public void While_the_pile_booster_runs_the_shopkeepers_shirt_shines_and_dims_with_the_time_left()
    {
        using var run = TestRun.OfGame().Ready();
        var spot = All<VMBoosterOfferTrigger>().Single(point => point.booster.Name == "stack");
        Reach(spot.nodeUnlock, 0);
        run.CloseLooks();
        var body = OrvLocator.Resolve<Modules.Player.ModelPlayer>().SceneObject;
        // A function rather than a value, so that each call reads the present glow of the torso
        // and both arms.
        float[] Shine() => [.. new[] { Person.Torso, Person.LeftArm, Person.RightArm }.Select(part => body.Find(part)!.Get<MeshRenderer>()!.MaterialAt(0).Glow)];
        Assert.Equal([0f, 0f, 0f], Shine());

        run.WalkTo(spot.Tf.Position);
        run.Wait(0.6);
        run.Press(Texts.FreeThisTime);
        run.Step();
        Assert.True(spot.booster.IsActive.Value);
        Assert.All(Shine(), glow => Assert.Equal(1, glow, 0.02f));
        run.Wait(15);
        // Makes sure that the booster is partly spent, so that the next line cannot pass on a glow
        // stuck at 0 or 1.
        Assert.InRange(spot.booster.Progress.Value, 0.1f, 0.9f);
        Assert.All(Shine(), glow => Assert.Equal(spot.booster.Progress.Value, glow, 0.001f));
    }

    [Fact]
    public void A_later_offer_is_taken_for_an_ad_which_pays_at_once_while_ads_are_off()
    {
        using var run = TestRun.OfGame(remoteJson: """{ "RV_ENABLE": false }""").Ready();
        var spot = All<VMBoosterOfferTrigger>().Single(point => point.booster.Name == "income");
        Reach(spot.nodeUnlock, 0);
        run.CloseLooks();
        // Raises the launch count to 1 without a launch, so that the free first offer is used up;
        // taking this offer makes it 2, as the last line expects.
        spot.booster.launchCounter!.Upgrade(rewarded: false);
        // Recording starts before the walk, because the suggestion is announced when the player
        // stops on the spot and not when the button is pressed.
        var bus = new BusRecorder();
        run.WalkTo(spot.Tf.Position);
        run.Wait(0.6);
        Assert.Contains(new Modules.Ads.EventRewardedSuggested("Booster_income"), bus.Events.OfType<Modules.Ads.EventRewardedSuggested>());

        run.Press(Texts.WatchAd);
        Assert.DoesNotContain(All<VMRewardedOfferDialog>(), model => model.Visible.Value);
        Assert.Equal((true, 2), (spot.booster.IsActive.Value, spot.booster.LaunchAmount));
    }


}
