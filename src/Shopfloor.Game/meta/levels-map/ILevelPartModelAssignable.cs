namespace Modules.LevelsMap;

/// <summary>A component on a café spot's own object that is given its spot when the spot initialises.</summary>
public interface ILevelPartModelAssignable
{
    void Assign(LevelMapPartModel part);
}
