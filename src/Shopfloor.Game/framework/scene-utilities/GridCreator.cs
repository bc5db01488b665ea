/*
 * Create empties the object, lays cells out on its local XZ plane and hands each one to Vary,
 * which applies whichever random changes are switched on. Clear takes every child, whether or not
 * Create made it, so the object should hold nothing but the grid.
 */
namespace Modules.SceneUtilities;

/// <summary>For building scenes: fills its object with rows of copies of a template, each varied at random if asked.</summary>
public sealed class GridCreator : Component
{
    public required Template<Transform> _template;
    public int _rows, _columns;
    public float _cellSize = 1, _spacing = 0.1f;

    public bool _randomRotation;
    public (float Min, float Max) _minMaxRotationX, _minMaxRotationY = (0, 360), _minMaxRotationZ;

    public bool _randomScale;
    public (float Min, float Max) _minMaxScaleX = (1, 1), _minMaxScaleY = (1, 1), _minMaxScaleZ = (1, 1);

    public bool _randomOffset;
    public (float Min, float Max) _minMaxOffsetX = (-0.1f, 0.1f), _minMaxOffsetY = (-0.1f, 0.1f), _minMaxOffsetZ = (-0.1f, 0.1f);

    /// <summary>Destroys every child at once.</summary>
    public void Clear() => Array.ForEach([.. SceneObject.Children], child => child.DestroyNow());

    public void Create()
    {
        // Without this, a second call would lay a new grid over the old one. With zero rows or
        // columns, the object is left empty.
        Clear();
        for (var row = 0; row < _rows; row++)
        {
            for (var column = 0; column < _columns; column++)
            {
                var cell = _template.Instantiate(SceneObject);
                cell.Name = $"Cell_{row}_{column}";
                // At size 1 and spacing 0.1, row 2, column 3 lies at (3.3, 0, 2.2).
                cell.LocalPosition = new Vector3(column, 0, row) * (_cellSize + _spacing);
                Vary(cell);
            }
        }
    }

    private static Vector3 Draw((float, float) x, (float, float) y, (float, float) z) =>
        new(x.RandomFloat(), y.RandomFloat(), z.RandomFloat());

    private void Vary(Transform cell)
    {
        if (_randomRotation)
        {
            cell.LocalEuler = Draw(_minMaxRotationX, _minMaxRotationY, _minMaxRotationZ);
        }

        if (_randomScale)
        {
            // Replaces the template's own scale, and draws each axis separately, so proportions
            // can change.
            cell.LocalScale = Draw(_minMaxScaleX, _minMaxScaleY, _minMaxScaleZ);
        }

        if (_randomOffset)
        {
            // Added to the grid position, which must therefore be set first.
            cell.LocalPosition += Draw(_minMaxOffsetX, _minMaxOffsetY, _minMaxOffsetZ);
        }
    }
}
