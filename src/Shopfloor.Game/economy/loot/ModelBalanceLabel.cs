using Modules.Labels;

namespace Modules.Loot;

/// <summary>A counter of the heads-up display that counts toward the wallet's balance of one currency.</summary>
public sealed class ModelBalanceLabel : ModelBehaviour
{
    private readonly LabelText<float> _label = new(amount => amount.ToSiNumber(from1K: false));

    public required LootableDefinition definition;

    /// <summary>Where money that flies to this counter lands.</summary>
    public required UiRect moneyIcon;

    private ObservableData<int>? _balance;

    /// <summary>The labels from their wake to their destruction, for effects that fly money to them.</summary>
    public static EntitySet<ModelBalanceLabel> BalanceLabels => OrvLocator.Set<ModelBalanceLabel>();

    /// <summary>While the balance is above 0.</summary>
    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<string?> Label { get; } = new(null);

    /// <summary>At every change of the balance, for views that bounce.</summary>
    public ObservableCommand Changed { get; } = new();

    public int Amount { get; private set; }

    public float VisualAmount { get; private set; }

    protected override void OnWake() => BalanceLabels.Add(this);

    protected override void OnStart()
    {
        _balance = OrvLocator.Resolve<ServiceInventory>().GetBalance(definition);
        _balance.AddListener(OnBalance);
    }

    protected override void OnUpdate()
    {
        VisualAmount = Maths.MoveTowards(Maths.Lerp(VisualAmount, Amount, Time.Delta), Amount, 1);
        Label.Value = _label.For(MathF.Round(VisualAmount, MidpointRounding.ToEven));
    }

    protected override void OnDestroy()
    {
        BalanceLabels.Remove(this);
        _balance?.RemoveListener(OnBalance);
    }

    private void OnBalance(int balance)
    {
        var rose = balance > Amount;
        (Visible.Value, Amount) = (balance > 0, balance);
        if (rose)
        {
            Changed.Emit();
        }
    }
}
