namespace Core.Settings;

/// <summary>A saved value of its own, under "Setting" and its guid.</summary>
public abstract class ScriptableSetting<T> : DataAssetWithGuid
{
    public T initialValue = default!;

    /// <summary>Holds the type's default until the asset is enabled.</summary>
    public ObservableData<T> Observable { get; } = new(default!);

    public T Value
    {
        get => Observable.Value;
        set => Observable.Value = value;
    }

    public void AddListener(Action<T> callback) => Observable.AddListener(callback);

    public void RemoveListener(Action<T> callback) => Observable.RemoveListener(callback);

    protected override void OnEnable() => Observable.ConnectPref("Setting" + guid, initialValue);
}
