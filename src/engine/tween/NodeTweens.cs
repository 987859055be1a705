namespace Hallowmark.Engine;

/// <summary>The everyday tweens. Each ends quietly when its node is destroyed.</summary>
public static class NodeTweens
{
    /// <summary>A delayed call in real time that is dropped if <paramref name="owner"/> is destroyed first.</summary>
    public static Tween After(this IMortal owner, float seconds, Action action, object? id = null) =>
        Tweens.After(seconds, action, id).OwnedBy(owner);

    extension(Node node)
    {
        public Tween MoveTo(Vector3 to, float duration) =>
            Change(node, n => n.Position, (n, v) => n.Position = v, Vector3.Lerp, to, duration);

        public Tween MoveTo(Vector2 to, float duration) =>
            Change(node, n => n.At, (n, v) => n.At = v, Vector2.Lerp, to, duration);

        public Tween MoveXTo(float to, float duration) =>
            Change(node, n => n.X, (n, v) => n.X = v, float.Lerp, to, duration);

        public Tween MoveYTo(float to, float duration) =>
            Change(node, n => n.Y, (n, v) => n.Y = v, float.Lerp, to, duration);

        public Tween MoveZTo(float to, float duration) =>
            Change(node, n => n.Z, (n, v) => n.Z = v, float.Lerp, to, duration);

        public Tween MoveInWorldTo(Vector3 to, float duration) =>
            Change(node, n => n.WorldPosition, (n, v) => n.WorldPosition = v, Vector3.Lerp, to, duration);

        public Tween ScaleTo(Vector3 to, float duration) =>
            Change(node, n => n.Scale, (n, v) => n.Scale = v, Vector3.Lerp, to, duration);

        public Tween ScaleTo(float to, float duration) => node.ScaleTo(new Vector3(to), duration);

        /// <summary>Turns through the angles as given: from 180 to 360 is another half turn the same way.</summary>
        public Tween RotateTo(Vector3 degrees, float duration) =>
            Change(node, n => n.Rotation, (n, v) => n.Rotation = v, Vector3.Lerp, degrees, duration);

        /// <summary>Turns the shorter way round on each axis.</summary>
        public Tween TurnTo(Vector3 degrees, float duration) =>
            new ValueTween<Vector3>(
                () => node.Rotation,
                v => node.Rotation = v,
                (from, t) => from + t * Shortest(from, degrees),
                duration,
                node
            );

        /// <summary>Fades the node with everything below it.</summary>
        public Tween OpacityTo(float to, float duration) =>
            Change(node, n => n.Opacity, (n, v) => n.Opacity = v, float.Lerp, to, duration);

        /// <summary>
        /// Swings the scale by <paramref name="by"/> and lets it settle, <paramref name="vibrations"/> times a second.
        /// <paramref name="elasticity"/> (0 to 1) is how far it swings the other way. Punches that overlap add up,
        /// and leave the scale as they found it.
        /// </summary>
        public Tween PunchScale(Vector3 by, float duration, int vibrations = 10, float elasticity = 1) =>
            Punch(change => node.Scale += by * change, duration, vibrations, elasticity).OwnedBy(node);

        public Tween PunchPosition(Vector3 by, float duration, int vibrations = 10, float elasticity = 1) =>
            Punch(change => node.Position += by * change, duration, vibrations, elasticity).OwnedBy(node);
    }

    extension(Visual visual)
    {
        /// <summary>Changes the alpha of this visual's own colour.</summary>
        public Tween FadeTo(float alpha, float duration) =>
            Change(visual, n => n.Alpha, (n, v) => n.Alpha = v, float.Lerp, alpha, duration);

        public Tween ColourTo(Colour to, float duration) =>
            Change(visual, n => n.Colour, (n, v) => n.Colour = v, Colour.Lerp, to, duration);
    }

    public static Tween WeighTo(this ScreenEffect effect, float to, float duration) =>
        Change(effect, n => n.Weight, (n, v) => n.Weight = v, float.Lerp, to, duration);

    private static NodeTween<TNode, T> Change<TNode, T>(
        TNode node,
        Func<TNode, T> get,
        Action<TNode, T> set,
        Func<T, T, float, T> lerp,
        T to,
        float duration
    )
        where TNode : Node
        where T : struct => new(node, get, set, lerp, to, duration);

    private static Vector3 Shortest(Vector3 from, Vector3 to) =>
        new(Angles.Between(from.X, to.X), Angles.Between(from.Y, to.Y), Angles.Between(from.Z, to.Z));

    private static Tween Punch(Action<float> add, float duration, int vibrations, float elasticity)
    {
        var swings = Math.Max(2, (int)(vibrations * duration));
        var added = 0f;
        return Tweens.Between(0, 1, duration, Swing).Eased(Ease.Linear);

        void Swing(float t)
        {
            var swing = MathF.Sin(t * swings * MathF.PI) * (1 - t);
            if (swing < 0)
                swing *= Math.Clamp(elasticity, 0, 1);
            add(swing - added);
            added = swing;
        }
    }
}
