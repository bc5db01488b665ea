namespace Modules.UIDebug;

/// <summary>Marks a debug screen and names the view that scrolls its log.</summary>
public sealed class UIState : Component
{
    public required ScrollView logView;
}

/// <summary>Marks the object of a debug screen that warns about input.</summary>
public sealed class InputSystemWarning : Component;
