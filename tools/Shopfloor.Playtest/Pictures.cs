using Modules.Ads;
using Modules.Loot;
using Modules.Progression;
using Modules.SceneManagement.SceneManager;
using Modules.Viewpoints;
using Shopfloor.Content;
using Shopfloor.Platform;

namespace Shopfloor.Playtest;

/// <summary>The gallery's pictures. Each is set up when its name is asked for, and starts where the one before left off.</summary>
internal sealed class Pictures(Session session)
{
    private readonly Hands _hands = new(session);

    public IEnumerable<string> All() =>
        Stores().Concat(Windows()).Concat(Upgrades()).Concat(Ads()).Concat(Pads()).Concat(Player()).Concat(Characters());

    private IEnumerable<string> Stores()
    {
        session.Wait(1.5);
        yield return "splash";
        var scenes = ServiceSceneManager.Container.Resolve();
        for (var level = Scenes.Count - 2; level >= 0; level--)
        {
            scenes.ChangeLevel(level);
            session.WaitUntilReady();
            yield return $"store{level + 1}";
        }

        foreach (var picture in Store1Grown())
        {
            yield return picture;
        }

        _hands.WalkTo(new Vector3(-9, 0, -14.2f));
        session.Wait(1);
        yield return "street";
    }

    /// <summary>Store 1 with every pad bought, seen from the player's place and from high above.</summary>
    private IEnumerable<string> Store1Grown()
    {
        var nodes = session.Catalogue.Store1;
        for (var raised = true; raised;)
        {
            raised = false;
            foreach (var (node, price) in nodes.Prices.Where(entry => entry.Key.Unlocked.Value))
            {
                var top = price.IsRewarded ? 1 : price.FirstLevel + price.Keys.Length;
                raised |= node.Progress.Value < top;
                node.SetProgress(top, rewarded: false);
            }
        }

        session.Wait(2);
        _hands.WalkTo(new Vector3(-8, 0, -1));
        session.Wait(3);
        yield return "store1-grown";

        var viewpoint = Scenes.LevelRoot.AddChild(World.Group("Overview").At((0, 0.5f, -1)).Turned((52, 0, 0)))
            .Add(new Viewpoint { distance = 40 });
        viewpoint.Warp();
        session.Wait(1);
        yield return "store1-overview";
        viewpoint.SceneObject.Destroy();
        session.Wait(0.5);
    }

    private IEnumerable<string> Windows()
    {
        foreach (var window in Scenes.LevelRoot.GetAllInChildren<ModalWindow>().Concat(Scenes.KeptRoot.GetAllInChildren<ModalWindow>()))
        {
            window.Visible.Observable!.Value = true;
            session.Wait(0.5);
            yield return $"window-{window.Name.Trim('~', ' ').Replace("Window", "").ToLowerInvariant()}";
            _hands.ClearTheScreen();
        }
    }

    private IEnumerable<string> Ads()
    {
        _hands.Press(Texts.Gift.Key);
        _hands.Press(Texts.WatchAd.Key);
        session.Wait(1);
        yield return "ad-rewarded";
        session.WaitUntil(() => !session.Run.IsHalted);
        session.Wait(0.4);
        yield return "ad-reward-paid";

        Host.Publisher.Banner.Show();
        ServiceInterstitial.Container.Resolve().Forward();
        session.Wait(7);
        yield return "ad-countdown-and-banner";
        session.WaitUntil(() => session.Platform.Ads.Current is { Kind: AdKind.Interstitial, Progress: > 0.6f });
        yield return "ad-interstitial";
        _hands.ClearTheScreen();
        Host.Publisher.Banner.Hide();
    }

    /// <summary>The upgrades window of a store in which the cards are open and a few can be paid, before and after a purchase.</summary>
    private IEnumerable<string> Upgrades()
    {
        var assets = session.Catalogue;
        foreach (var node in assets.Store1.OpeningChain)
        {
            node.SetProgress(1, rewarded: false);
        }

        ServiceInventory.Container.Resolve().Receive(assets.Stores[0].Money, 700, LootTransactionReason.Other);
        session.Wait(1);
        yield return "upgrades-button";
        _hands.Press(Texts.Upgrades.Key);
        yield return "window-upgrades-you";
        _hands.Click(_hands.Controls().FindAll(control => control.Name == "UpgradeTab")[^1]);
        session.Wait(0.4);
        yield return "window-upgrades-staff";
        _hands.Click(_hands.Controls().FindAll(control => control.Name == "UpgradeTab")[0]);
        session.Wait(0.4);
        _hands.Press("Buy");
        session.Wait(1.2);
        yield return "window-upgrades-shows-the-upgrade";
    }

    /// <summary>Pads of both kinds on the road, and a station that a pad builds, while the player pays into one.</summary>
    private IEnumerable<string> Pads()
    {
        var assets = session.Catalogue;
        var (money, stand, watch) = (assets.Stores[0].Money, Make.Node("gallery.stand"), Make.Node("gallery.watch"));
        var built = Make.Node("gallery.built");
        built.parent = stand;
        Assets.EnableNew();
        var stage = World.Group("PadStage",
            Content.Pads.Paid(assets, stand, Icons.Store, gems: 5, new NodeLevelInfo(new PriceEntry(money, 900))).At((-1.5f, 0)),
            Content.Pads.Rewarded(assets, watch, Icons.Gift).At((1.5f, 0)),
            World.Still(FurnitureModels.Till, Palette.Blue).Turned(180).BuiltBy(assets, built, level: 0).At((5, 0.5f)));
        Scenes.LevelRoot.AddChild(stage.At((0, -13.5f)));
        ServiceInventory.Container.Resolve().Receive(money, 500, LootTransactionReason.Other);
        ServiceInventory.Container.Resolve().Receive(assets.Player.Gems, 20, LootTransactionReason.Other);
        _hands.WalkTo(new Vector3(-1.5f, 0, -13.5f));
        session.Wait(1.2);
        yield return "pads-paying";
        session.Wait(2);
        yield return "pads-buy-now";
        _hands.Press(Texts.BuyNow.Key);
        session.Wait(1);
        yield return "pads-bought";
        stage.Destroy();
    }

    /// <summary>The player pushing through a curtain, with the camera close.</summary>
    private IEnumerable<string> Player()
    {
        _hands.WalkTo(new Vector3(1, 0, -10.4f));
        var doorway = Hands.PlayerPosition - new Vector3(0, 0, 2);
        var curtain = Curtain.Build(1.6f, 2.2f, Palette.Lilac).At(doorway);
        var viewpoint = curtain.AddChild(World.Group("Viewpoint").At((0, 0.9f, 0)).Turned((28, 0, 0)))
            .Add(new Viewpoint { distance = 5.5f });
        Scenes.LevelRoot.AddChild(curtain);
        viewpoint.Warp();

        Input.PostKey(Key.S, isDown: true);
        session.WaitUntil(() => Hands.PlayerPosition.Z < doorway.Z + 0.15f);
        yield return "player-curtain";
        Input.PostKey(Key.S, isDown: false);
        session.Step();
        curtain.Destroy();
    }

    /// <summary>Lined up on the road, with the camera close.</summary>
    private IEnumerable<string> Characters()
    {
        _hands.WalkTo(new Vector3(1, 0, -2.9f));
        PersonLook[] looks = [PersonLook.Shopkeeper, .. Enumerable.Range(0, 11).Select(PersonLook.Visitor)];
        var stage = World.Group("Stage", looks.Select((look, index) =>
            Person.Body(look, PersonAnimations.Visitor).At((index % 6 * 1.2f - 3, index / 6 * 2.2f)).Turned(index < 6 ? 180 : 150)));
        var viewpoint = stage.AddChild(World.Group("Viewpoint").At((0, 0.9f, 0.8f)).Turned((32, 0, 0)))
            .Add(new Viewpoint { distance = 8.6f * MathF.Max(Screen.Height / (float)Screen.Width, 0.7f) });
        Scenes.LevelRoot.AddChild(stage.At((0, -18.6f)));
        Scenes.LevelRoot.Find("Hud")!.IsActive = false;
        viewpoint.Warp();
        session.Wait(1);
        yield return "characters";
    }
}
