namespace Modules.Quests;

/// <summary>A step over one observable of some model, named by property.</summary>
public abstract class AQuestModelData<T> : AQuest
{
    public required ObservableDataReference<T> observable;
}
