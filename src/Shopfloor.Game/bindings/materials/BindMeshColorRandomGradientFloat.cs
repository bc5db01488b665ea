/*
 * Repaints one material colour whenever either of two observables changes. Waking looks both up
 * once and subscribes to whichever exist; destruction unsubscribes from those same cached objects.
 * Both handlers discard their argument and meet in one method that reads the two current values,
 * so neither change loses the other's state.
 */
using Modules.SceneUtilities;

namespace Core.Bindings.Materials;

/// <summary>Colours its renderer from a palette: one bound value picks the gradient, the other the place on it.</summary>
public abstract class ABindPaletteColor<TRenderer> : OrvBehaviour where TRenderer : MeshRenderer, new()
{
    public required ObservableDataReference<float> reference;
    public required ObservableDataReference<int> skinReference;
    public int matIndex;
    public string colorName = Material.ColorProperty;
    public required GradientPalette gradientPalette;

    private ObservableData<float>? _progress;
    private ObservableData<int>? _skin;

    protected override void OnWake()
    {
        (_progress, _skin) = (reference.Observable, skinReference.Observable);
        _progress?.AddListener(OnProgress);
        _skin?.AddListener(OnSkin);
    }

    protected override void OnDestroy()
    {
        _progress?.RemoveListener(OnProgress);
        _skin?.RemoveListener(OnSkin);
    }

    private void OnProgress(float value) => OnValue();

    private void OnSkin(int value) => OnValue();

    private void OnValue()
    {
        // With either source missing there is no colour to compute, so the material keeps its own.
        if (_progress is not null && _skin is not null)
        {
            // Skin 2 at progress 0.5 evaluates the third gradient at 0.5; the skin must be a valid
            // index, as nothing clamps it here.
            var color = gradientPalette.items[_skin.Value].Evaluate(_progress.Value);
            ResolveOrAdd<TRenderer>().OwnMaterial(matIndex).SetColor(colorName, color);
        }
    }
}

public sealed class BindMeshColorRandomGradientFloat : ABindPaletteColor<MeshRenderer>;

public sealed class BindSkinnedMeshColorRandomGradientFloat : ABindPaletteColor<SkinnedRenderer>;
