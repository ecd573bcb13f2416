namespace WyrmArena.Engine.Physics;

/// <summary>Where a collider lies in the world: every point within a radius of a line on the ground plane.</summary>
internal readonly record struct Footprint(Vector2 From, Vector2 To, float Height, float Radius)
{
    public static Footprint Of(Collider collider) => Of(collider.Object, collider.Reach);

    public static Footprint Of(SceneObject body, in ColliderReach reach)
    {
        Vector3 position = body.Position;
        float scale = body.WorldScale.X;
        float radius = reach.Radius * scale;
        var centre = new Vector2(position.X, position.Z);
        if (reach.Ahead == 0 && reach.Behind == 0)
            return new Footprint(centre, centre, position.Y, radius);
        Vector3 forward = body.Forward * scale;
        var along = new Vector2(forward.X, forward.Z);
        return new Footprint(centre - along * reach.Behind, centre + along * reach.Ahead, position.Y, radius);
    }

    public Vector2 Min => Vector2.MinNative(From, To) - new Vector2(Radius);

    public Vector2 Max => Vector2.MaxNative(From, To) + new Vector2(Radius);

    public bool Touches(in Footprint other)
    {
        float reach = Radius + other.Radius;
        if (MathF.Abs(Height - other.Height) > reach)
            return false;

        // Lines that cross without an end near the other one have been touching for many steps already.
        float limit = reach * reach;
        return SquaredGap(other.From) <= limit
            || (other.From != other.To
                && (SquaredGap(other.To) <= limit || other.SquaredGap(From) <= limit || other.SquaredGap(To) <= limit));
    }

    public float SquaredGap(Vector2 point)
    {
        Vector2 line = To - From;
        float length = line.LengthSquared();
        float share = length > 0 ? Math.Clamp(Vector2.Dot(point - From, line) / length, 0, 1) : 0;
        return Vector2.DistanceSquared(point, From + line * share);
    }
}

/// <summary>The size of a collider's shape before its object's scale.</summary>
internal readonly record struct ColliderReach(float Radius, float Ahead, float Behind);
