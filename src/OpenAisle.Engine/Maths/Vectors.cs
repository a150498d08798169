namespace OpenAisle.Engine.Maths;

public static class Vectors
{
    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The point reached by going at most <paramref name="step"/> straight toward the target.</summary>
    public static Vector3 Toward(this Vector3 from, Vector3 target, float step)
    {
        var distance = Vector3.Distance(from, target);
        return distance <= step ? target : from + (target - from) * (step / distance);
    }
}
