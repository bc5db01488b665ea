namespace Shopfloor.Content;

/// <summary>The words for describing a tree of objects. Those that change an object return it, so they chain.</summary>
public static class World
{
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => new SceneObject(name).Holding(children);

    /// <summary>A mesh that stays where it is put, with a colour for each of its materials.</summary>
    public static SceneObject Still(Mesh mesh, params Color[] colors) => Shape(mesh, Shadow.Still, colors);

    /// <summary>A mesh that walks, flies or sways.</summary>
    public static SceneObject Moving(Mesh mesh, params Color[] colors) => Shape(mesh, Shadow.Moving, colors);

    /// <summary>A mesh that moves and gives, as cloth or a body does: its colours can be set apart and its shape blended.</summary>
    public static SceneObject Soft(Mesh mesh, params Color[] colors) => Group(mesh.Name)
        .With(new SkinnedRenderer { Mesh = mesh, Shadow = Shadow.Moving, Materials = Materials(colors) });

    /// <summary>A mesh too flat or too small to cast a shadow.</summary>
    public static SceneObject Flat(Mesh mesh, params Color[] colors) => Shape(mesh, Shadow.None, colors);

    /// <summary>A component on an object of its own, named after it.</summary>
    public static T Alone<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>A box on the floor that people can stand in. It reaches below the floor, because it is their feet that count.</summary>
    public static SceneObject Zone(float width, float depth) => Group("Zone").With(new BoxCollider { Size = new Vector3(width, 4, depth) });

    /// <summary>
    /// A patch of floor in front (-z) of a station whose box also reaches this far further back (+z), under the station's edge: a
    /// walker pressed against the station carries its pile just past that edge, and must still count as standing in the patch.
    /// </summary>
    public static SceneObject Zone(float width, float depth, float reach) =>
        Group("Zone").With(new BoxCollider { Size = new Vector3(width, 4, depth + reach), Center = new Vector3(0, 0, reach / 2) });

    extension(SceneObject self)
    {
        /// <summary>Adds components, which will wake in this order.</summary>
        public SceneObject With(params IEnumerable<Component> components)
        {
            foreach (var component in components)
            {
                self.Add(component);
            }

            return self;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
            {
                self.AddChild(child);
            }

            return self;
        }

        public SceneObject Named(string name) => self.Changed(() => self.Name = name);

        public SceneObject At(Xyz position) => self.Changed(() => self.Transform.LocalPosition = position);

        public SceneObject Turned(Xyz eulerDegrees) => self.Changed(() => self.Transform.LocalEuler = eulerDegrees);

        /// <summary>Turns it about the vertical; 90 points its +z to the right.</summary>
        public SceneObject Turned(float yawDegrees) => self.Turned((0, yawDegrees, 0));

        public SceneObject Scaled(float factor) => self.Changed(() => self.Transform.LocalScale = new Vector3(factor));

        /// <summary>Makes people walk round a rectangle at its foot.</summary>
        public SceneObject Blocking(float width, float depth) => self.With(new NavObstacle { Size = new Vector2(width, depth) });

        internal SceneObject Changed(Action change)
        {
            change();
            return self;
        }
    }

    private static SceneObject Shape(Mesh mesh, Shadow shadow, Color[] colors) => Group(mesh.Name)
        .With(new MeshRenderer { Mesh = mesh, Shadow = shadow, Materials = Materials(colors) });

    private static Material[] Materials(Color[] colors) => Array.ConvertAll(colors, color => new Material(color));
}
