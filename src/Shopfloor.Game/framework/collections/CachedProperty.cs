namespace Modules.Collections;

/// <summary>A value that is worked out again only after so many real seconds.</summary>
public sealed class CachedProperty<T>(Func<T> getValue, float lifetime)
{
    private readonly Func<T> _getValue = getValue;
    private readonly float _lifetime = lifetime;
    private double _cacheInvalidationTime;
    private T _cachedValue = default!;

    public T Value => Time.Real < _cacheInvalidationTime ? _cachedValue : RefreshCache();

    public T RefreshCache()
    {
        _cacheInvalidationTime = Time.Real + _lifetime;
        return _cachedValue = _getValue();
    }
}
