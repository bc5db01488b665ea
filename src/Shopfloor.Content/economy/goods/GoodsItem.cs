/*
 * Turns an ItemDesign into a template: a VMStackable filled with the design's heights and costs,
 * and a scene tree whose bindings read that model. Build nests one or two forms in a Look group,
 * and each form holds the raw mesh plus one part per later stage. Nothing here changes the look
 * directly: the model's upgrade, fold, tuning and visibility values switch and dye the meshes.
 */
using Core.Bindings.Materials;
using Core.Bindings.ObjectActive;
using Modules.SceneUtilities;
using Modules.Stacks;
using Modules.Tuning;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>Builds the template of one kind of goods: its raw form, the part each stage adds, its folded form and its premium look.</summary>
internal static class GoodsItem
{
    /// <summary>A stage shows once it is more than half done, as the pile's heights count it.</summary>
    private static readonly ComparisonRange<float> PastHalf = new(0.5f, 1);

    private static readonly ComparisonRange<int> Tuned = new(1, int.MaxValue);

    /// <summary>
    /// The design must hold at least five heights (raw, then stages 1 to 4) and four costs, or the
    /// indexing throws when an item is made.
    /// </summary>
    public static Template<VMStackable> Template(ItemDesign design, GradientPalette palette, TunableDefinition tunable) =>
        Make.Template(design.Name, () => new VMStackable
        {
            palette = palette,
            tunable = tunable,
            height0 = design.Heights[0],
            height1 = design.Heights[1],
            height2 = design.Heights[2],
            height3 = design.Heights[3],
            height4 = design.Heights[4],
            cost1 = design.Costs[0],
            cost2 = design.Costs[1],
            cost3 = design.Costs[2],
            cost4 = design.Costs[3],
        }, item => Build(item, design, palette));

    private static SceneObject Build(VMStackable item, ItemDesign design, GradientPalette palette)
    {
        var open = Form("Open", item, palette, design.Raw, design.Stages);
        // The star and tag sit beside the forms, not inside one, so they stay in place whether the
        // goods are folded or open.
        var look = Group("Look", open,
            Flat(ItemModels.PremiumStar).At(design.StarAt).Turned((0, -20, 0))
                .With(new BindActive { reference = item.Ref(m => m.TuningExtraSkinSelected) }),
            Flat(ItemModels.TunedTag).At(design.TagAt)
                .With(new BindActiveIntRange { reference = item.Ref(m => m.TuningLevel), condition = Tuned }));
        // Both forms follow IsFold, one inverted, so just one shows at a time. Goods without a
        // folded form leave the open one unbound, and it stays visible when a holder folds them.
        if (design.Folded is { } folded)
        {
            open.With(new BindActive { reference = item.Ref(m => m.IsFold), invert = true });
            look.Holding(Form("Folded", item, palette, folded.Raw, folded.Stages)
                .With(new BindActive { reference = item.Ref(m => m.IsFold) }));
        }

        // Visible switches Look, not the root above it.
        return Group(design.Name, look.With(new BindActive { reference = item.Ref(m => m.Visible) }));
    }

    /// <summary>
    /// Part 0 belongs to stage 2, hence index + 2: with three parts, they follow Upgrade2, Upgrade3
    /// and Upgrade4. An empty array leaves just the raw mesh.
    /// </summary>
    private static SceneObject Form(string name, VMStackable item, GradientPalette palette, Mesh raw, Mesh[] stages) => Group(name,
    [
        Dyed(raw, item, palette),
        .. stages.Select((part, index) => Dyed(part, item, palette)
            .With(new BindActiveFloatRange { reference = Stage(item, index + 2), condition = PastHalf })),
    ]);

    /// <summary>Stage 1 is the dye, which deepens as it is done.</summary>
    private static SceneObject Dyed(Mesh mesh, VMStackable item, GradientPalette palette) => Flat(mesh, Palette.Paper).With(
        new BindMeshColorRandomGradientFloat
        {
            reference = item.Ref(m => m.Upgrade1),
            skinReference = item.Ref(m => m.Skin),
            gradientPalette = palette,
        });

    /// <summary>
    /// Any number other than 2 or 3 reads Upgrade4, so a fourth part would appear together with the
    /// third.
    /// </summary>
    private static ObservableDataReference<float> Stage(VMStackable item, int number) => number switch
    {
        2 => item.Ref(m => m.Upgrade2),
        3 => item.Ref(m => m.Upgrade3),
        _ => item.Ref(m => m.Upgrade4),
    };
}
