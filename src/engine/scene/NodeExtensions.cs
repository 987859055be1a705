namespace Hallowmark.Engine;

/// <summary>Chainable settings, so that a layout stays one expression.</summary>
public static class NodeExtensions
{
    /// <summary>Null once destroyed: <c>target.IfAlive()?.WorldPosition</c>.</summary>
    public static T? IfAlive<T>(this T? thing)
        where T : class, IMortal => thing is { IsAlive: true } ? thing : null;

    extension<T>(T node)
        where T : Node
    {
        public T Placed(float x, float y, float z = 0) => node.Then(n => n.Position = new(x, y, z));

        public T Scaled(float factor) => node.Then(n => n.Scale = new(factor));

        public T Named(string name) => node.Then(n => n.Name = name);

        public T Tagged(string tag) => node.Then(n => n.Tag = tag);

        public T Hidden() => node.Then(n => n.Active = false);

        /// <summary>Lays a picture flat on the x-z plane, its top away from the viewer.</summary>
        public T OnGround() => node.Then(n => n.Rotation = n.Rotation with { X = 90 });

        /// <summary>Stands a picture on the ground, facing the camera and sorted by its feet.</summary>
        public T Upright() => node.Then(n => n.Standing = n.FacesCamera = true);

        public T With(params Node[] children) => node.Then(n => n.Add(children));

        public T With(Component component) => node.Then(n => n.Add(component));

        private T Then(Action<Node> change)
        {
            change(node);
            return node;
        }
    }
}
