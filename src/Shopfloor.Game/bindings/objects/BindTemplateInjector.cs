namespace Core.Bindings;

/// <summary>Keeps one copy of the bound template under its object.</summary>
public sealed class BindTemplateInjector : ABindingData<Template<Transform>?>
{
    private Transform? _current;

    protected override void OnValue(Template<Transform>? value)
    {
        if (_current.Exists())
        {
            _current.SceneObject.Destroy();
        }

        _current = value?.Instantiate(SceneObject);
        _current?.SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);
    }
}
