namespace Modules.Joystick;

public enum JoystickState { Press, Move, Release }

/// <summary>What the stick tells whoever holds it.</summary>
/// <param name="value">For a move, the world's x and z scaled by the deflection, at most 1 long; otherwise zero.</param>
public readonly record struct CommandJoystick(JoystickState state, Vector2 value = default);
