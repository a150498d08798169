namespace OpenAisle.Game.Progression;

/// <summary>Grows a panel whenever it is shown, and shrinks it away on request or by itself.</summary>
public class ScaleUp : Component
{
    public Vector2 targetScale { get; init; } = Vector2.One;

    public float duration { get; init; } = 1;

    public float durationDown { get; init; } = 0.6f;

    /// <summary>It shrinks again by itself, <see cref="invokeWait"/> seconds after it has grown.</summary>
    public bool ScaleBack { get; init; }

    public float invokeWait { get; init; }

    /// <summary>Once it has shrunk it is destroyed, not only hidden.</summary>
    public bool destroy { get; init; }

    /// <summary>Once it has shrunk it shows <see cref="toActivate"/>.</summary>
    public bool ActivateSomething { get; init; }

    public Node? toActivate { get; set; }

    protected Ease Growth { get; init; } = Ease.Linear;

    public void ScaleBacking() => After(invokeWait, ScaleDown);

    public void ScaleDown() => Node.ScaleTo(Vector3.UnitZ, durationDown, Ease.Linear, Disable);

    public void Disable()
    {
        if (ActivateSomething)
            toActivate?.Show();

        if (destroy)
            Node.Destroy();

        Node.Hide();
    }

    protected override void OnEnable() =>
        Node.ScaleTo(new Vector3(targetScale, 1), duration, Growth, ScaleBack ? ScaleBacking : null);
}
