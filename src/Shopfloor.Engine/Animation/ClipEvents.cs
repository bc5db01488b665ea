using System.Reflection;

namespace Shopfloor.Engine;

/// <summary>Calls a clip's event on every component of an object that has a public method of that name.</summary>
internal static class ClipEvents
{
    private static readonly Dictionary<(Type, string), MethodInvoker?> Methods = [];

    public static void Raise(SceneObject target, string method)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            var key = (component.GetType(), method);
            if (!Methods.TryGetValue(key, out var invoker))
            {
                var found = component.GetType().GetMethod(method, Type.EmptyTypes);
                Methods[key] = invoker = found is null ? null : MethodInvoker.Create(found);
            }

            invoker?.Invoke(component);
        }
    }
}
