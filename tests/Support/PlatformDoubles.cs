using System.Reflection;

namespace Shopfloor.Tests;

/// <summary>Gives the desktop's platform states that it never reaches by itself.</summary>
public static class PlatformDoubles
{
    public static IPlatform WithInterstitialsOnlyIf(this IPlatform platform, Func<bool> isLoaded)
    {
        var ads = Replace(platform.Publisher.Interstitials, nameof(IFullScreenAds.IsReady), () => isLoaded() ? null : false);
        var publisher = Replace(platform.Publisher, $"get_{nameof(IPublisher.Interstitials)}", () => ads);
        return Replace(platform, $"get_{nameof(IPlatform.Publisher)}", () => publisher);
    }

    /// <summary>A phone of that kind, as far as the game can tell.</summary>
    public static IPlatform As(this IPlatform platform, RuntimePlatform kind) => Replace(platform, $"get_{nameof(IPlatform.Kind)}", () => kind);

    /// <summary>Answers one method in place of the real object. An answer of null leaves the call to it after all.</summary>
    private static T Replace<T>(T real, string methodName, Func<object?> answer) where T : class
    {
        var proxy = DispatchProxy.Create<T, Proxy>();
        ((Proxy)(object)proxy).Call = (method, arguments) =>
            (method.Name == methodName ? answer() : null) ?? method.Invoke(real, arguments);
        return proxy;
    }

    private class Proxy : DispatchProxy
    {
        public Func<MethodInfo, object?[]?, object?> Call { get; set; } = null!;

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => Call(targetMethod!, args);
    }
}
