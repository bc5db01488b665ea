namespace Core.Utils;

/// <summary>Whether a change of look goes to the material the renderers share, or to a copy that is the renderer's own.</summary>
public enum MaterialType { NonShared, Shared }
