namespace Quorvane;

/// <summary>Moving and steering an object by its own axes.</summary>
public static class Flight
{
    extension(Node node)
    {
        /// <summary>Moves along the object's up axis; a negative distance goes down it.</summary>
        public void Advance(float distance) => node.Position += node.Up * distance;

        /// <summary>Moves on, and turns the object's top a fraction of the way towards a point.</summary>
        public void FlyTowards(Vector2 point, float distance, float fraction)
        {
            var wanted = Utilss.AngleBetweenVectors(point - node.Position, Vector2.UnitY);
            node.Advance(distance);
            node.Rotation = Angles.Blend(node.Rotation, wanted, fraction);
        }

        /// <summary>Turns the object's underside, which is an enemy's front, a fraction of the way towards a point.</summary>
        public void FaceDownTowards(Vector2 point, float fraction) =>
            node.Rotation = Angles.Blend(node.Rotation, Utilss.AngleBetweenVectors(point - node.Position, -Vector2.UnitY), fraction);
    }
}
