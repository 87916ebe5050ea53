namespace Quorvane.Platform;

/// <summary>The everyday tweens. Each one's target is the object or component that it is called on.</summary>
public static class Motions
{
    extension(Node node)
    {
        public Motion MoveTo(Vector2 world, float seconds) => Motion.Of(node, Motion.Channel.Position, world, seconds);

        public Motion MoveYTo(float y, float seconds) => Motion.Of(node, Motion.Channel.PositionY, y, seconds);

        public Motion MoveLocalTo(Vector2 local, float seconds) => Motion.Of(node, Motion.Channel.LocalPosition, local, seconds);

        public Motion MoveLocalXTo(float x, float seconds) => Motion.Of(node, Motion.Channel.LocalPositionX, x, seconds);

        public Motion MoveLocalYTo(float y, float seconds) => Motion.Of(node, Motion.Channel.LocalPositionY, y, seconds);

        public Motion ScaleTo(Vector2 scale, float seconds) => Motion.Of(node, Motion.Channel.Scale, scale, seconds);

        public Motion ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        /// <summary>Turns the shortest way to a world rotation.</summary>
        public Motion RotateTo(float degrees, float seconds) => Motion.Of(node, Motion.Channel.Rotation, degrees, seconds);

        /// <summary>Turns through the whole difference to a local rotation, so that 360 from rest is one full turn.</summary>
        public Motion SpinTo(float degrees, float seconds) => Motion.Of(node, Motion.Channel.LocalRotation, degrees, seconds);
    }

    extension(Element element)
    {
        /// <summary>Moves the anchored position.</summary>
        public Motion SlideTo(Vector2 anchored, float seconds) => Motion.Of(element, Motion.Channel.AnchoredPosition, anchored, seconds);

        public Motion ResizeTo(Vector2 size, float seconds) => Motion.Of(element, Motion.Channel.Size, size, seconds);
    }

    extension(Renderer renderer)
    {
        public Motion FadeTo(float alpha, float seconds) => Motion.Of(renderer, Motion.Channel.Alpha, alpha, seconds);

        public Motion ColorTo(Color color, float seconds) => Motion.Of(renderer, color, seconds);
    }

    /// <summary>Fills an image to a share from 0 to 1.</summary>
    public static Motion FillTo(this Image image, float fill, float seconds) => Motion.Of(image, Motion.Channel.Fill, fill, seconds);

    public static Motion FadeTo(this FadeGroup group, float alpha, float seconds) =>
        Motion.Of(group, Motion.Channel.GroupAlpha, alpha, seconds);
}
