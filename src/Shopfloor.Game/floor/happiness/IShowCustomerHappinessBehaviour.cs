namespace Modules.Happiness;

/// <summary>Decides, frame by frame, when a face pops up over a customer.</summary>
public interface IShowCustomerHappinessBehaviour
{
    void Init();

    /// <param name="deltaTime">Game seconds.</param>
    void OnUpdate(float deltaTime);
}
