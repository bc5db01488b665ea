namespace Shopfloor.Desktop;

/// <summary>One renderer's pose and materials, laid out as the shaders read them.</summary>
internal readonly record struct MeshInstance(
    Vector4 RowX, Vector4 RowY, Vector4 RowZ, uint Tint0, uint Tint1, uint Tint2, uint Traits)
{
    /// <summary>The inputs of every shader that draws meshes.</summary>
    public const string ShaderInputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec4 slot;   // 1 in the channel of the vertex's material, or in the last if it has none
        layout(location = 4) in vec4 rowX;
        layout(location = 5) in vec4 rowY;
        layout(location = 6) in vec4 rowZ;
        layout(location = 7) in vec4 tint0;
        layout(location = 8) in vec4 tint1;
        layout(location = 9) in vec4 tint2;
        layout(location = 10) in vec4 traits; // the glow of each material, then whether moving shadows fall on it
        vec3 toWorld(vec4 local) { return vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local)); }

        """;

    public static ReadOnlySpan<Field> Fields =>
        [Field.Float4, Field.Float4, Field.Float4, Field.Bytes4, Field.Bytes4, Field.Bytes4, Field.Bytes4];

    /// <summary>A mirrored pose turns the mesh's triangles the other way round.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(RowX.AsVector3(), RowY.AsVector3()), RowZ.AsVector3()) < 0;

    public static MeshInstance Of(MeshRenderer renderer)
    {
        var rows = Matrix4x4.Transpose(renderer.Transform.WorldMatrix);
        var (first, second, third) = (renderer.MaterialAt(0), renderer.MaterialAt(1), renderer.MaterialAt(2));

        // A moving shadow is only a rough patch, which would smudge the very thing that casts it.
        var traits = new Color(first.Glow, second.Glow, third.Glow, renderer.Shadow == Shadow.Moving ? 0 : 1);
        return new MeshInstance(rows.X, rows.Y, rows.Z, first.Color.Pack(), second.Color.Pack(), third.Color.Pack(), traits.Pack());
    }
}
