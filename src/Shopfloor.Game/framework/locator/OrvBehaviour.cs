namespace Core.DependencyManagement;

/// <summary>The base of scene services and parts that are not models.</summary>
public class OrvBehaviour : LookupComponent;
