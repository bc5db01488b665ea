namespace Automira;

/// <summary>Marks what can be signalled to an automaton.</summary>
public interface ISignalPayload;

/// <summary>A state that reacts to one type of signal.</summary>
public interface ISignalListener<TPayload> where TPayload : ISignalPayload
{
    void Signal(TPayload payload);
}
