/*
 * Checks the bindings that edit or replace materials on mesh and skinned renderers. Renderer
 * spawns a mesh whose two slots hold the same shared material, so a test can tell an edit of one
 * renderer's copy from an edit of the material itself. The tests then change the bound values and
 * read the slots back.
 */
using Core.Bindings.Materials;
using Core.Bindings.Mesh;

namespace Shopfloor.Tests.Game;

public sealed class MaterialBindingTests : ViewTest
{
    private readonly Material _shared = new(Color.White);

    [Fact]
    public void Edits_go_to_the_renderers_own_copy_unless_they_name_the_material_itself()
    {
        var glow = new Source<float>(0);
        var other = Renderer(new BindMaterialFloat { reference = glow.DataRef, materialReference = _shared, colorName = "_Glow" });
        var edited = Renderer(
            new BindMeshColor { reference = new Source<Color>(Red).DataRef, matIndex = 1 },
            new BindMeshMaterialFloat { reference = Share.DataRef, matIndex = 1, colorName = "_Glow" });
        (Share.Data.Value, glow.Data.Value) = (0.25f, 0.75f);
        static (Color, float) Look(Material material) => (material.Color, material.Glow);
        // Slot 1 took its own copy, so it has the red and 0.25 while the shared material's glow
        // goes to 0.75. Slot 0 and the other renderer still show the shared material, which stays
        // white.
        Assert.Equal((Red, 0.25f), Look(edited.MaterialAt(1)));
        Assert.Equal((Color.White, 0.75f), Look(edited.MaterialAt(0)));
        Assert.Equal((Color.White, 0.75f), Look(other.MaterialAt(1)));
    }

    [Fact]
    public void A_choice_of_material_is_clamped_and_an_unset_one_changes_nothing()
    {
        Material low = new(Red), high = new(Blue);
        var byLevel = Renderer(new BindMeshMaterialInt { reference = Count.DataRef, levels = [low, null, high] });
        Material At(int level)
        {
            Count.Data.Value = level;
            return byLevel.MaterialAt(0);
        }

        // The order matters. Level 5 is cut to 2 and gives high, level 1 is unset and so leaves
        // high in place, and -1 is cut to 0 and gives low.
        Assert.Equal([high, high, low], [At(5), At(1), At(-1)]);

        var byFlag = Renderer(new BindMeshMaterialBool { reference = Flag.DataRef, onTrue = high });
        Assert.Same(_shared, byFlag.MaterialAt(0));
        Flag.Data.Value = true;
        Assert.Same(high, byFlag.MaterialAt(0));
    }

    [Theory]
    [InlineData(0.5f, 60)]
    [InlineData(1.7f, 100)]
    [InlineData(-0.3f, 20)]
    public void A_blend_shape_stays_within_its_bounds(float value, float weight)
    {
        // The value is held within 0 and 1 and spread from 20 to 100, so 0.5 gives 20 + 0.5 * 80 =
        // 60.
        var renderer = TestRun.Spawn(new SkinnedRenderer(), new BindBlendShape { reference = Share.DataRef, minValue = 20 });
        Share.Data.Value = value;
        Assert.Equal(weight, renderer.BlendShapeWeight);
    }

    [Fact]
    public void A_flag_eases_the_colour_along_its_gradient()
    {
        Flag.Data.Value = true;
        var renderer = Renderer(new BindMaterialGradientBool { reference = Flag.DataRef, gradient = RedToBlue });
        Run.Wait(1);
        // The flag is on from the start, yet the colour begins at red and closes in. Sixty moves
        // of a sixtieth of the remaining way give 1 - (59/60)^60 = 0.635.
        Assert.Equal(0.635f, renderer.MaterialAt(0).Color.B, 0.001f);
    }

    [Fact]
    public void A_palette_colour_follows_both_its_values_until_it_is_destroyed()
    {
        var renderer = Renderer(new BindMeshColorRandomGradientFloat
        {
            reference = Share.DataRef,
            skinReference = Count.DataRef,
            gradientPalette = new() { items = [Gradient.Through(Color.Black), RedToBlue] },
        });
        Count.Data.Value = 1;
        // Count picks the gradient and Share the point on it, and a change of either one recolours
        // the mesh.
        Assert.Equal(Red, renderer.MaterialAt(0).Color);
        Share.Data.Value = 0.5f;
        Assert.Equal(Purple, renderer.MaterialAt(0).Color);

        renderer.SceneObject.DestroyNow();
        (Count.Data.Value, Share.Data.Value) = (0, 1);
        Assert.Equal(Purple, renderer.MaterialAt(0).Color);
    }

    private MeshRenderer Renderer(params Component[] views) => TestRun.Spawn(new MeshRenderer { Materials = [_shared, _shared] }, views);
}
