/*
 * Plays the skins window as a player would, with presses, wheel turns and clicks, and checks what
 * the shopkeeper's body wears against what the window's own figure previews. The first test goes
 * through one long session whose steps depend on each other: the wallet and the worn pieces carry
 * over from one purchase to the next. The second buys an apron through the simulated store, then
 * starts another game on that same store to restore it.
 */
using Modules.Loot;
using Modules.Player;
using Modules.PlayerSkins;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

public sealed class SkinsInStoreTests
{
    [Fact]
    public void A_player_tries_on_buys_for_coins_gems_and_an_ad_wears_and_takes_off_skins_and_the_walking_shopkeeper_shows_them()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        // Skins are picked by their place in the catalogue, so reordering the pieces breaks this
        // test. Index 6 is used again below for the denim piece's shirt.
        var skins = assets.Skins.Pieces.Select(piece => piece.Skin).ToList();
        var (cap, sunHat, beanie, crown, denim, striped) = (skins[0], skins[1], skins[2], skins[3], skins[6], skins[7]);
        var body = OrvLocator.Resolve<ModelPlayer>().SceneObject;
        bool Shows(PlayerSkinDefinition skin) => body.Find(skin.Name)!.IsActiveInHierarchy;

        // Whichever outfit is on is the one piece over the torso, in that outfit's shape and material.
        static (Mesh?, Material) Outfit(SceneObject dressed) =>
            dressed.Find("Outfit")!.Get<SkinnedRenderer>() is { } cloth ? (cloth.DrawnMesh, cloth.MaterialAt(0)) : default;
        Assert.Null(Outfit(body).Item1);
        Assert.True(Shows(cap));
        run.Press(Texts.More);
        Assert.Contains(Graphics, placed => placed.Graphic.Name == Texts.Settings.Key);
        // Skins is missing from the menu at the starting level and can be pressed once the level
        // is set to 5 below.
        Assert.DoesNotContain(Graphics, placed => placed.Graphic.Name == Texts.Skins.Key);
        run.Press(Texts.More);

        assets.Player.Level.SetProgress(5, rewarded: false);
        var wallet = OrvLocator.Resolve<ServiceInventory>();
        wallet.Receive(assets.Stores[0].Money, 700, LootTransactionReason.Other);
        wallet.Receive(assets.Player.Gems, 30, LootTransactionReason.Other);
        assets.Stores[0].MoneyEarned.SetProgress(700, rewarded: false);
        run.Wait(1);
        run.Press(Texts.Skins);
        var cards = All<VMPlayerSkinCard>();
        var viewport = ((UiRect)All<ScrollView>().Single(view => view.Content.SceneObject.Name == "Skins").Viewport).ScreenRect();
        // Scrolls the list until the button's centre lies inside the viewport, then clicks it. It
        // gives up scrolling after 20 turns, about 4 seconds, and clicks anyway.
        void Click(PlayerSkinDefinition skin, string control)
        {
            var button = cards.Single(card => card.SkinDefinition == skin).SceneObject.Find(control)!;
            for (var turn = 0; turn < 20 && !viewport.Contains(((UiRect)button.Transform).ScreenRect().Center); turn++)
            {
                // Screen Y grows upwards: a button at 100 with the viewport centred on 400 is
                // below, so the wheel turns by -1 to bring it up.
                var below = ((UiRect)button.Transform).ScreenRect().Center.Y < viewport.Center.Y;
                Input.PostWheel(viewport.Center, below ? -1 : 1);
                run.Wait(0.2);
            }

            run.Click(button);
            run.Wait(0.3);
        }

        // What is tried on as the window opens is what is worn, so it says so rather than offer to wear it.
        bool OffersToWear() => Graphics.Exists(placed => placed.Graphic.CatchesPointer && placed.Graphic.Name == "WearPreviewed");
        Assert.Equal((false, true), (OffersToWear(), ShownTexts.Contains(Texts.Worn.Text)));

        var window = assets.Skins.Service.Instance;
        Click(crown, "TryOn");
        // Trying on dresses the figure in the window, while the body in the store keeps its cap.
        Assert.True(window.SceneObject.Find(crown.Name)!.IsActiveInHierarchy);
        Assert.Contains(Texts.NotYoursYet.Text, ShownTexts);
        Assert.True(Shows(cap));

        // While the wallet is short, the price shows as a plain label in the button's place.
        var money = assets.Stores[0].Money;
        bool Shown(PlayerSkinDefinition skin, string control) =>
            cards.Single(card => card.SkinDefinition == skin).SceneObject.Find(control)!.IsActiveInHierarchy;
        // Paying 650 out of 700 leaves 50, too little for the sun hat. The same sum is given back
        // afterwards, so the purchase below starts from 700 again.
        Assert.True(wallet.TryPay([new LootEntry(money, 650)]));
        run.Wait(0.1);
        Assert.Equal((false, true), (Shown(sunHat, "BuySkin"), Shown(sunHat, "SkinTooDear")));
        wallet.Receive(money, 650, LootTransactionReason.Other);
        run.Wait(0.1);
        Assert.Equal((true, false), (Shown(sunHat, "BuySkin"), Shown(sunHat, "SkinTooDear")));
        Click(sunHat, "BuySkin");
        // The hat takes 600 of the 700 coins. Buying also puts it on, and it replaces the cap.
        Assert.Equal((100, true, false), (wallet.GetAmount(assets.Stores[0].Money), Shows(sunHat), Shows(cap)));
        Click(beanie, "BuySkinForGems");
        // The beanie takes 25 of the 30 gems and replaces the sun hat.
        Assert.Equal((5, true, false), (wallet.GetAmount(assets.Player.Gems), Shows(beanie), Shows(sunHat)));
        Click(denim, "BuySkinForAds");
        // Leaves time for the ad to play out before the skin is expected.
        run.Wait(10);
        Assert.True(denim.IsPurchased.Value);
        Assert.Equal((SkinModels.DenimApron, denim.material), Outfit(body));
        var shirt = assets.Skins.Pieces[6].Shirt;
        // An outfit recolours the shirt beneath it too, on the torso and both arms.
        Assert.All([Person.Torso, Person.LeftArm, Person.RightArm], part => Assert.Equal(shirt, body.Find(part)!.Get<MeshRenderer>()!.MaterialAt(0).Color));

        Click(cap, "TryOn");
        Assert.Equal((true, false), (OffersToWear(), ShownTexts.Contains(Texts.Worn.Text)));
        Click(beanie, "TryOn");
        // The beanie is still worn, since the denim apron covers the torso and left the head
        // alone. The cap above is owned but off, hence the offer to wear it.
        Assert.Equal((false, true), (OffersToWear(), ShownTexts.Contains(Texts.Worn.Text)));
        Click(striped, "TryOn");
        Assert.Equal((SkinModels.StripedApron, striped.material), Outfit(window.SceneObject));
        Assert.Equal((SkinModels.DenimApron, denim.material), Outfit(body));

        Click(denim, "TakeOffSkin");
        Click(sunHat, "WearSkin");
        Assert.Equal((null, true, ""), (Outfit(body).Item1, Shows(sunHat), assets.Skins.Outfits.Value));
        // With the apron off, the shirt goes back to the shopkeeper's own colour.
        Assert.All([Person.Torso, Person.LeftArm, Person.RightArm],
            part => Assert.Equal(PersonLook.Shopkeeper.Shirt, body.Find(part)!.Get<MeshRenderer>()!.MaterialAt(0).Color));
        run.Press("Close");
        run.Hold(Key.D, 1);
        Assert.True(Shows(sunHat));
    }

    [Fact]
    public void Buying_the_star_apron_in_the_store_gives_it_and_puts_it_on_and_a_restore_into_a_fresh_save_gives_it_back()
    {
        Catalogue assets = null!;
        // Declared outside the first game's block because the store, with the purchase in it, has
        // to outlive that game.
        Shopfloor.Platform.SimulatedStore purchases;
        using (var run = TestRun.OfGame(keep: kept => assets = kept).Ready())
        {
            Modules.Purchases.InAppPurchaseService.Container.Resolve().InitiatePurchase(assets.Purchases.StarApron.Product);
            // The request gets one step to reach the store before it is confirmed.
            run.Step();
            run.Platform.Store.Confirm();
            run.Wait(0.5);
            Assert.Equal((1, "skin.starApron"), (assets.Skins.StarApron.purchaseNode.Progress.Value, assets.Skins.Outfits.Value));
            purchases = run.Platform.Store;
        }

        // The second game starts after the first is disposed and refills assets with its own
        // catalogue, so the checks below read the new game's nodes.
        using var again = TestRun.OfGame(keep: kept => assets = kept, purchases: purchases).Ready();
        // The store remembers the purchase but the new save doesn't, so the 1 found later can come
        // from the restore.
        Assert.Equal(0, assets.Skins.StarApron.purchaseNode.Progress.Value);
        Host.Purchases.RestorePurchases();
        again.Wait(0.5);
        Assert.Equal((1, true), (assets.Skins.StarApron.purchaseNode.Progress.Value, assets.Skins.StarApron.IsSelected.Value));
    }
}
