namespace Core.DependencyManagement;

/// <summary>An asset with an identity that lasts from run to run.</summary>
public abstract class DataAssetWithGuid : Asset
{
    /// <summary>A readable text such as <c>store1.cashbox1</c>. It is part of the save's keys, so it never changes.</summary>
    public required string guid;
}
