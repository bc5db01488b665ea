using System.Runtime.CompilerServices;

namespace Tessarine.Runtime;

/// <summary>
/// Makes references that the compiler checks: <c>model.Ref(m => m.Visible)</c>. The lambda is never called; it gives the value's
/// type, and its text gives the property's name.
/// </summary>
public static class References
{
    public static ObservableDataReference<T> Ref<TModel, T>(
        this TModel model, Func<TModel, ObservableData<T>?> select, [CallerArgumentExpression(nameof(select))] string text = "")
        where TModel : EngineObject => new() { viewModel = model, property = NameIn(text) };

    public static ObservableCommandReference Ref<TModel>(
        this TModel model, Func<TModel, ObservableCommand?> select, [CallerArgumentExpression(nameof(select))] string text = "")
        where TModel : EngineObject => new() { viewModel = model, property = NameIn(text) };

    public static ObservableCommandReference<T> Ref<TModel, T>(
        this TModel model, Func<TModel, ObservableCommand<T>?> select, [CallerArgumentExpression(nameof(select))] string text = "")
        where TModel : EngineObject => new() { viewModel = model, property = NameIn(text) };

    private static string NameIn(string lambda) =>
        lambda.Split('.') is [_, var name]
            ? name.Trim()
            : throw new ArgumentException($"'{lambda}' must name one property of the model itself, as in 'm => m.Visible'.");
}
