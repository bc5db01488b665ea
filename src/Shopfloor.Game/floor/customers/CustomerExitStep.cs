namespace Modules.Customers;

/// <summary>Walking to a random exit, where its life ends.</summary>
public abstract class CustomerExitStep<TCustomer> : CustomerStep<TCustomer> where TCustomer : ACustomer, ICustomerKind<TCustomer>
{
    public CustomerExitPoint Target { get; private set; } = null!;

    /// <summary>An exit taken away on the way, as the gallery's stages are, sends it to another.</summary>
    protected override EngineObject? Station => Target;

    public override void Enter()
    {
        Target = CustomerExitPoint.Pick();
        Subject.WalkTo(Target.Tf);
    }

    protected override void OnTick()
    {
        if (Helper.WithinRadius(Subject.Tf, Target.Tf, ArrivalRadius))
        {
            Subject.Remove();
        }
    }
}
