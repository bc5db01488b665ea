/*
 * Plays a running game through posted pointer input and checks how the player's body answers: its
 * pace, facing, poses and ride, and the cloth it walks through. Each test sets up the scene, posts
 * or drags the pointer, advances the shared run and then reads the live objects. The game moves on
 * as the run is stepped, so a step or wait comes between an action and the check on it.
 */
using Modules.Player;
using Modules.Stacks;
using Modules.Triggers;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

public sealed class PlayerContentTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets a fresh game, which Dispose
    /// ends.
    /// </summary>
    private readonly TestRun _run = TestRun.OfGame().Ready();

    public void Dispose() => _run.Dispose();

    private static ModelPlayer Player => OrvLocator.Resolve<ModelPlayer>();

    [Theory]
    [InlineData(12)]
    [InlineData(160)]
    public void The_stick_walks_the_player_at_one_speed_however_far_it_is_pushed_and_releasing_it_stops_them_at_once(float pixels)
    {
        var middle = Screen.Size / 2;
        Input.PostPointerDown(middle);
        Input.PostPointerMove(middle + new Vector2(0, pixels));
        _run.Wait(0.3);
        var steps = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            var before = PlayerPosition;
            _run.Step();
            steps.Add(Vector3.Distance(before, PlayerPosition));
        }

        Input.PostPointerUp(middle + new Vector2(0, pixels));
        // One step lets the release take effect. The position after it must then hold exactly for
        // half a second, so any gliding fails.
        _run.Step();
        var stoppedAt = PlayerPosition;
        _run.Wait(0.5);

        // 5 units a second at 60 frames a second is about 0.0833 a frame. Frames are checked
        // singly, so a jerk can't hide in an average.
        Assert.All(steps, step => Assert.Equal(5 / 60f, step, 1e-4f));
        Assert.True(Player.WalkComponent.body.Forward.Z > 0.99f);
        Assert.Equal((0f, stoppedAt), (Player.MoveSpeed.Value, PlayerPosition));
    }

    [Fact]
    public void At_a_till_the_player_faces_it_and_takes_the_working_pose_until_they_walk_off()
    {
        var till = SceneObject.Create("Till").Transform;
        // The till stands along X while the stick pushes along Z, so facing the till can't be
        // confused with facing the way walked.
        till.Position = PlayerPosition + new Vector3(3, 0, 0);
        Scenes.LevelRoot.AddChild(PlayerSpots.Till(Assets.Find<ToggleAreaType>("AtTill"), till, 3, 3).At(PlayerPosition));

        // At 5 units a second this covers about 1 unit, still at the till; the later drag of 1.5
        // seconds covers about 7.5 and leaves it.
        _run.Drag(new Vector2(0, 40), 0.2);
        _run.Wait(0.2);
        Approximately.Equal(Vector3.Normalize((till.Position - PlayerPosition).WithY(0)), Player.WalkComponent.body.Forward, 0.01f);
        Assert.True(Player.IsWorking.Value && Player.Stack!.IsHidden.Value);

        _run.Drag(new Vector2(0, 40), 1.5);
        Assert.True(Player.WalkComponent.body.Forward.Z > 0.99f);
        Assert.False(Player.IsWorking.Value || Player.Stack!.IsHidden.Value);
    }

    [Fact]
    public void A_player_who_carries_goods_holds_their_arms_out_under_them_higher_under_a_tall_pile_until_they_are_put_away()
    {
        var arm = Player.WalkComponent.body.SceneObject.Find(Person.RightArm)!.Transform;
        // Later checks are relative to this resting angle. Raising the arm lowers it: from 0, a
        // small load gives -45 to -25 and a tall pile less than -55.
        var hanging = arm.LocalEuler.X;
        var sneakers = Assets.Find<StackableDefinition>("store1.sneakers");
        Player.Stack!.Append(sneakers.Spawn());
        _run.Wait(0.6);
        Assert.True(Player.IsHolding.Value);
        Assert.InRange(arm.LocalEuler.X, hanging - 45, hanging - 25);

        // Counts from 1 because one item is already on the stack, so the pile ends at exactly
        // TallPile.
        for (var item = 1; item < PersonAnimations.TallPile; item++)
        {
            Player.Stack.Append(sneakers.Spawn());
        }

        _run.Wait(0.8);
        Assert.True(arm.LocalEuler.X < hanging - 55, $"{hanging} {arm.LocalEuler.X}");

        Player.Stack.Clear();
        _run.Wait(0.6);
        Assert.Equal(hanging, arm.LocalEuler.X, 3);
    }

    [Fact]
    public void The_speed_boosters_look_chooses_what_the_player_rides_and_a_swap_mid_ride_keeps_them_riding()
    {
        var body = Player.WalkComponent.body.SceneObject;
        var animator = body.Get<Animator>()!;
        var booster = Player.WalkComponent.booster!;
        var ride = body.Find("Ride")!;
        booster.AddSeconds(30);
        var middle = Screen.Size / 2;
        // The pointer stays down through both looks, so the second swap happens in mid ride.
        Input.PostPointerDown(middle);
        Input.PostPointerMove(middle + new Vector2(0, 60));
        foreach (var (look, mesh, controller) in new[]
                 {
                     (0, RideModels.Skateboard, PersonAnimations.Shopkeeper), (1, RideModels.Scooter, PersonAnimations.ShopkeeperOnScooter),
                 })
        {
            booster.Skin.Value = look;
            _run.Wait(0.3);
            Assert.Same(controller, animator.Controller);
            Assert.True(ride.IsActive);
            Assert.Same(mesh, ride.Get<MeshRenderer>()!.Mesh);
            Assert.Equal(Animator.Hash("Ride"), animator.CurrentState().NameHash);
        }

        Input.PostPointerUp(middle + new Vector2(0, 60));
    }

    [Fact]
    public void A_swap_of_the_ride_keeps_a_tall_pile_hugged_high()
    {
        var animator = Player.WalkComponent.body.SceneObject.Get<Animator>()!;
        var arm = Player.WalkComponent.body.SceneObject.Find(Person.RightArm)!.Transform;
        var hanging = arm.LocalEuler.X;
        var sneakers = Assets.Find<StackableDefinition>("store1.sneakers");
        for (var item = 0; item < PersonAnimations.TallPile; item++)
        {
            Player.Stack!.Append(sneakers.Spawn());
        }

        _run.Wait(0.6);
        foreach (var look in new[] { 1, 0 })
        {
            Player.WalkComponent.booster!.Skin.Value = look;
            _run.Wait(0.4);
            // The carried count must outlast each swap of look, and the arm must still be raised
            // as for a tall pile.
            Assert.Equal(PersonAnimations.TallPile, animator.GetFloat(Animator.Hash(PersonAnimations.Carried)));
            Assert.True(arm.LocalEuler.X < hanging - 55, $"look {look}: {hanging} {arm.LocalEuler.X}");
        }
    }

    [Fact]
    public void A_curtain_parts_round_the_player_walking_through_and_falls_back_behind_them()
    {
        var curtain = Curtain.Build(1.6f, 2.2f, Palette.Lilac).At(PlayerPosition + new Vector3(0, 0, 2));
        Scenes.LevelRoot.AddChild(curtain);
        var cloth = curtain.GetInChildren<Cloth>()!;
        var panels = Enumerable.Range(0, cloth.Panels.Count).ToList();
        _run.Step();

        // About half a unit of walking leaves the player some 1.5 short of the curtain, where the
        // panels must still hang at exactly 0.
        _run.Drag(new Vector2(0, 40), 0.1);
        Assert.All(panels, panel => Assert.Equal(0, cloth.Displacement(panel)));
        Input.PostPointerDown(Screen.Size / 2);
        Input.PostPointerMove(Screen.Size / 2 + new Vector2(0, 40));
        _run.WaitUntil(() => PlayerPosition.Z >= curtain.Transform.Position.Z, maxSeconds: 2);
        var parted = panels.ConvertAll(cloth.Displacement);
        // The two panels on either side of the middle: with 8 panels, 3 and 4.
        var (left, right) = (cloth.Panels.Count / 2 - 1, cloth.Panels.Count / 2);
        Assert.True(parted[left] < -0.2f && parted[right] > 0.2f, string.Join(", ", parted));
        Assert.True(cloth.Panels[right].Position.X - cloth.Panels[left].Position.X > 0.7f);

        // Walking on for half a second takes the player about 2.5 units further, clear of the
        // cloth, before they stop.
        _run.Wait(0.5);
        Input.PostPointerUp(Screen.Size / 2);
        _run.Wait(3);
        Assert.All(panels, panel => Assert.Equal(0, cloth.Displacement(panel), 1e-3f));
    }
}
