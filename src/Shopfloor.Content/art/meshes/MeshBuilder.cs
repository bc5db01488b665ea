namespace Shopfloor.Content;

/// <summary>Puts a mesh together from rounded low-poly shapes. Triangles are what a frame costs, so ask for few segments.</summary>
public sealed class MeshBuilder
{
    private const float CreaseCosine = 0.45f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _pose = Matrix4x4.Identity;
    private Matrix4x4 _normalPose = Matrix4x4.Identity;

    public static Mesh Build(string name, Action<MeshBuilder> shape)
    {
        var builder = new MeshBuilder();
        shape(builder);
        return new Mesh(name, [.. builder._vertices], [.. builder._indices]);
    }

    /// <summary>
    /// A mesh with a second pose for a <see cref="SkinnedRenderer"/> to blend towards: the same steps are taken at 0, the shape at
    /// rest, and at 1, the other pose, so each vertex has its twin.
    /// </summary>
    public static Mesh Blended(string name, Action<MeshBuilder, float> shape)
    {
        var (rest, other) = (Build(name, builder => shape(builder, 0)), Build(name, builder => shape(builder, 1)));
        if (rest.Vertices.Length != other.Vertices.Length)
        {
            throw new ArgumentException($"The two poses of {name} have {rest.Vertices.Length} and {other.Vertices.Length} vertices.");
        }

        return new Mesh(name, rest.Vertices.ToArray(), rest.Indices.ToArray()) { BlendShape = new BlendShape(other) };
    }

    /// <summary>Adds shapes moved, turned by Euler degrees and scaled as one.</summary>
    public MeshBuilder At(Xyz position, Action<MeshBuilder> shapes, Xyz turn = default, Xyz? scale = null)
    {
        var outer = (_pose, _normalPose);
        _pose = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn))
            * Matrix4x4.CreateTranslation(position) * _pose;
        Matrix4x4.Invert(_pose, out var inverse);
        _normalPose = Matrix4x4.Transpose(inverse);
        shapes(this);
        (_pose, _normalPose) = outer;
        return this;
    }

    /// <summary>Adds shapes twice: as they are, and mirrored to the other side of x = 0.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> shapes) => At(default, shapes).At(default, shapes, scale: (-1, 1, 1));

    /// <summary>A level rectangle that faces up: 2 triangles.</summary>
    public MeshBuilder Tile(Xyz center, float width, float depth, Paint paint)
    {
        var (x, z) = (Vector3.UnitX * (width / 2), Vector3.UnitZ * (depth / 2));
        Vector3 middle = center;
        Vector3[] corners = [middle - x - z, middle + x - z, middle + x + z, middle - x + z];
        Fan(Array.ConvertAll(corners, corner => Add(corner, Vector3.UnitY, paint)));
        return this;
    }

    /// <summary>A box: 12 triangles, or 44 with a bevel, which the lighting makes look round.</summary>
    public MeshBuilder Box(Xyz center, Xyz size, Paint paint, float bevel = 0)
    {
        var half = (Vector3)size / 2;
        var inner = Vector3.Max(half - new Vector3(bevel), Vector3.Zero);
        var first = _vertices.Count;

        // Each corner has a vertex on each of its three faces. The bits of a corner's number are its sides on x, y and z.
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                Add(center + side * inner.WithElement(axis, half[axis]), Vector3.Zero.WithElement(axis, side[axis]), paint);
            }
        }

        JoinBoxCorners(first, bevel > 0);
        return this;
    }

    /// <summary>A box that stands on a point.</summary>
    public MeshBuilder Block(Xyz foot, Xyz size, Paint paint, float bevel = 0) =>
        Box(foot + Vector3.UnitY * (size.Y / 2), size, paint, bevel);

    /// <summary>An outline of (radius, height) points, from the bottom up, spun round the vertical. Sharp bends stay sharp.</summary>
    public MeshBuilder Lathe(Xyz foot, int segments, Paint paint, params (float Radius, float Height)[] outline)
    {
        var points = Array.ConvertAll(outline, point => new Vector2(point.Radius, point.Height));
        var normals = points.Zip(points.Skip(1), (from, to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized()).ToArray();
        var upper = 0;
        for (var i = 0; i < normals.Length; i++)
        {
            var lower = IsSmooth(normals, i - 1) ? upper : AddRing(foot, points[i], normals[i], segments, paint);
            var normal = IsSmooth(normals, i) ? normals[i] + normals[i + 1] : normals[i];
            upper = AddRing(foot, points[i + 1], normal, segments, paint);
            for (var step = 0; step < segments; step++)
            {
                var next = (step + 1) % segments;
                Fan(lower + step, lower + next, upper + next, upper + step);
            }
        }

        return this;
    }

    /// <summary>Closed at the top, and open at the bottom, where it stands on something.</summary>
    public MeshBuilder Cylinder(Xyz foot, float radius, float height, Paint paint, int segments = 8) =>
        Lathe(foot, segments, paint, (radius, 0), (radius, height), (0, height));

    /// <param name="coverage">The share of the way down from the top that exists: 0.5 is a dome.</param>
    public MeshBuilder Ball(Xyz center, Xyz radii, Paint paint, int segments = 8, int rings = 5, float coverage = 1)
    {
        var outline = Enumerable.Range(0, rings + 1).Select(ring => float.SinCosPi(coverage * (rings - ring) / rings)).ToArray();
        return At(center, ball => ball.Lathe(default, segments, paint, outline), scale: radii);
    }

    public MeshBuilder Ball(Xyz center, float radius, Paint paint, int segments = 8, int rings = 5) =>
        Ball(center, (radius, radius, radius), paint, segments, rings);

    /// <summary>A flat oval that faces +z, for eyes, buttons and badges.</summary>
    public MeshBuilder Spot(Xyz center, float width, float height, Paint paint, int segments = 6)
    {
        Fan([.. Enumerable.Range(0, segments)
            .Select(step => float.SinCosPi(2f * step / segments))
            .Select(turn => Add(center + new Vector3(turn.SinPi * width, turn.CosPi * height, 0) / 2, Vector3.UnitZ, paint))]);
        return this;
    }

    private static bool IsSmooth(Vector2[] normals, int joint) =>
        joint >= 0 && joint + 1 < normals.Length && Vector2.Dot(normals[joint], normals[joint + 1]) > CreaseCosine;

    private void JoinBoxCorners(int first, bool isBevelled)
    {
        int On(int corner, int axis) => first + corner * 3 + axis;

        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << second, 1 << third);
            foreach (var corner in (int[])[0, along])
            {
                Fan(On(corner, axis), On(corner | u, axis), On(corner | u | v, axis), On(corner | v, axis));
            }

            foreach (var corner in isBevelled ? [0, u, v, u | v] : Array.Empty<int>())
            {
                Fan(On(corner, second), On(corner | along, second), On(corner | along, third), On(corner, third));
            }
        }

        for (var corner = 0; isBevelled && corner < 8; corner++)
        {
            Fan(On(corner, 0), On(corner, 1), On(corner, 2));
        }
    }

    private int AddRing(Vector3 foot, Vector2 point, Vector2 normal, int segments, Paint paint)
    {
        normal = point.X == 0 ? new Vector2(0, MathF.Sign(normal.Y)) : normal;
        for (var step = 0; step < segments; step++)
        {
            var (sine, cosine) = float.SinCosPi((2f * step + 1) / segments);
            var outwards = new Vector2(sine, cosine);
            Add(foot + (outwards * point.X).OnGround(point.Y), (outwards * normal.X).OnGround(normal.Y), paint);
        }

        return _vertices.Count - segments;
    }

    private int Add(Vector3 position, Vector3 normal, Paint paint)
    {
        _vertices.Add(new Vertex(
            Vector3.Transform(position, _pose), Vector3.TransformNormal(normal, _normalPose).Normalized(), paint.Color, paint.Slot));
        return _vertices.Count - 1;
    }

    /// <summary>Fills a convex outline. Each triangle is wound by its normals, and left out if it has no area.</summary>
    private void Fan(params ReadOnlySpan<int> outline)
    {
        for (var i = 2; i < outline.Length; i++)
        {
            var (a, b, c) = (_vertices[outline[0]], _vertices[outline[i - 1]], _vertices[outline[i]]);
            var facing = Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal + b.Normal + c.Normal);
            if (MathF.Abs(facing) > 1e-9f)
            {
                _indices.AddRange(facing > 0 ? [outline[0], outline[i - 1], outline[i]] : [outline[0], outline[i], outline[i - 1]]);
            }
        }
    }
}
