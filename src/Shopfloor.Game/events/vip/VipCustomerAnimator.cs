namespace Modules.VipCustomers;

/// <summary>Drives the VIP's body: it walks whenever it moves at all.</summary>
public sealed class VipCustomerAnimator(VipCustomerModel customer, Animator animator)
{
    public const string MoveSpeed = "MoveSpeed";

    public VipCustomerModel Customer => customer;

    public void Update()
    {
        var velocity = customer.Velocity;
        animator.SetFloat(MoveSpeed, velocity.Length() > 0.00001f ? 1 : 0);
    }
}
