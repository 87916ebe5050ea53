namespace Quorvane.Platform;

/// <summary>The everyday tweens. Each one's target is the object or component that it is called on.</summary>
public static class Motions
{
    extension(Node node)
    {
        public Motion MoveTo(Vector2 world, float seconds) => Of(node, () => node.Position, world, seconds, to => node.Position = to);

        public Motion MoveYTo(float y, float seconds) =>
            Of(node, () => node.Position.Y, y, seconds, to => node.Position = node.Position with { Y = to });

        public Motion MoveLocalTo(Vector2 local, float seconds) =>
            Of(node, () => node.LocalPosition, local, seconds, to => node.LocalPosition = to);

        public Motion MoveLocalXTo(float x, float seconds) =>
            Of(node, () => node.LocalPosition.X, x, seconds, to => node.LocalPosition = node.LocalPosition with { X = to });

        public Motion MoveLocalYTo(float y, float seconds) =>
            Of(node, () => node.LocalPosition.Y, y, seconds, to => node.LocalPosition = node.LocalPosition with { Y = to });

        public Motion ScaleTo(Vector2 scale, float seconds) => Of(node, () => node.Scale, scale, seconds, to => node.Scale = to);

        public Motion ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        /// <summary>Turns the shortest way to a world rotation.</summary>
        public Motion RotateTo(float degrees, float seconds) =>
            Motion.Of(node, () => node.Rotation, degrees, seconds, TurnShortest, to => node.Rotation = to);

        /// <summary>Turns through the whole difference to a local rotation, so that 360 from rest is one full turn.</summary>
        public Motion SpinTo(float degrees, float seconds) =>
            Of(node, () => node.LocalRotation, degrees, seconds, to => node.LocalRotation = to);
    }

    extension(Element element)
    {
        /// <summary>Moves the anchored position.</summary>
        public Motion SlideTo(Vector2 anchored, float seconds) =>
            Of(element, () => element.AnchoredPosition, anchored, seconds, to => element.AnchoredPosition = to);

        public Motion ResizeTo(Vector2 size, float seconds) => Of(element, () => element.Size, size, seconds, to => element.Size = to);
    }

    extension(Renderer renderer)
    {
        public Motion FadeTo(float alpha, float seconds) => Of(renderer, () => renderer.Alpha, alpha, seconds, to => renderer.Alpha = to);

        public Motion ColorTo(Color color, float seconds) =>
            Motion.Of(renderer, () => renderer.Color, color, seconds, Color.Lerp, to => renderer.Color = to);
    }

    public static Motion FadeTo(this FadeGroup group, float alpha, float seconds) =>
        Of(group, () => group.Alpha, alpha, seconds, to => group.Alpha = to);

    private static float TurnShortest(float from, float to, float progress) => from + Angles.Delta(from, to) * progress;

    private static Motion Of(Entity target, Func<float> read, float goal, float seconds, Action<float> write) =>
        Motion.Of(target, read, goal, seconds, float.Lerp, write);

    private static Motion Of(Entity target, Func<Vector2> read, Vector2 goal, float seconds, Action<Vector2> write) =>
        Motion.Of(target, read, goal, seconds, Vector2.Lerp, write);
}
