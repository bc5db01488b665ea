namespace Shopfloor.Engine;

/// <summary>A second pose of a mesh. The poses in between are made once each, so that they too can be drawn as instances.</summary>
public sealed class BlendShape(Mesh target)
{
    private const int Steps = 16;

    private readonly Mesh?[] _poses = new Mesh?[Steps + 1];

    internal Mesh Pose(Mesh rest, float amount)
    {
        var step = (int)MathF.Round(Maths.Clamp01(amount) * Steps);
        return _poses[step] ??= Blend(rest, (float)step / Steps);
    }

    private Mesh Blend(Mesh rest, float amount)
    {
        var vertices = rest.Vertices.ToArray();
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = vertices[i] with
            {
                Position = Vector3.Lerp(vertices[i].Position, target.Vertices[i].Position, amount),
                Normal = Vector3.Lerp(vertices[i].Normal, target.Vertices[i].Normal, amount).Normalized(),
            };
        }

        return new Mesh(rest.Name, vertices, rest.Indices.ToArray());
    }
}
