using Core.Bindings.Animators.ParamBindings;
using Core.Bindings.Mesh;
using Core.Bindings.ObjectActive;
using Modules.Boosters;
using Modules.Customers;
using Modules.NavigationTargets;
using Modules.Progression;
using Modules.Stacks;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// Builds the people who come in for a shower: they take a towel from a shelf, queue for a shower, pay there and leave with the
/// towel wrapped round their head. They never go to a till.
/// </summary>
public static class Bathers
{
    /// <summary>A template whose copies look unlike one another in turn.</summary>
    /// <param name="speed">Units a second by the level of a node, such as a customer-speed card.</param>
    public static Template<ACustomer> Template(Catalogue assets, string name, StackableDefinition towel, ProgressionTable<float> speed)
    {
        var copies = 0;
        return new Template<ACustomer>(name, () => Build(assets, towel, speed, copies++));
    }

    private static ACustomer Build(Catalogue assets, StackableDefinition towel, ProgressionTable<float> speed, int number)
    {
        var bather = new VMCustomerLaundry { stack = null!, palette = assets.Floor.ShopperColors, towelDefinition = towel };
        var body = Person.Body(PersonLook.Visitor(number + 11), PersonAnimations.Customer).With(
            new BindAnimatorFloat { reference = bather.Ref(m => m.MoveSpeed), parameter = PersonAnimations.MoveSpeed },
            new BindAnimatorBool { reference = bather.Ref(m => m.IsHolding), parameter = PersonAnimations.IsHolding });
        // Shirt and sleeves in the bather's entry of the palette.
        Material[] shirts = [.. Palette.Accents.Select(color => new Material(color))];
        body.Find(Person.Torso)!.With(new BindSkinnedMaterialInt { reference = bather.Ref(m => m.Skin), levels = shirts });
        foreach (var sleeve in new[] { Person.LeftArm, Person.RightArm })
        {
            body.Find(sleeve)!.With(new BindMeshMaterialInt { reference = bather.Ref(m => m.Skin), levels = shirts });
        }

        body.Find(Person.Head)!.Holding(Moving(JewelleryModels.TowelTurban, Palette.Paper).At((0, 0.52f, -0.02f))
            .With(new BindActiveScale { reference = bather.Ref(m => m.IsDirty) }));
        var hands = Group("Hands").At((0, 0.95f, 0.42f));
        bather.stack = new VMStack
        {
            jointRoot = hands.Transform,
            channelCapacity = new ProgressionTable<int>(assets.Floor.ShopperStack, 1),
            capacityBooster = new BoostedValue<float>(assets.Boosters.Stack.Booster, 1, 1),
        };
        var wish = Overhead(Person.OverheadHeight, Panel(Shapes.Bubble, Icon(Icons.Shower, 38).Inset(13, 9, 13, 17))
            .Sized(64, 64).With(new BindActiveScale { reference = bather.Ref(m => m.IsDirty), invert = true }));
        Group("Bather", body, hands, wish, Shoppers.CurtainPusher()).With(
            new NavAgent { Speed = Shoppers.WalkSpeed, Radius = 0.3f },
            bather,
            bather.stack,
            new BindNavMeshAgent
            {
                reference = bather.Ref(m => m.NavigationTarget),
                moveSpeedReference = bather.Ref(m => m.MoveSpeed),
                tableSpeed = speed,
                turnSpeed = 6,
            },
            new ConveyorNMAgentComponent());
        return bather;
    }
}
