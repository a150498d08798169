namespace OpenAisle.Game.Player;

public sealed partial class Kavo_CameraShake
{
    private float f_RecoilShake_InitialStartPower;
    private Routine? co_RecoilShake;
    private Routine? co_ResetRecoilShakePower;

    public bool b_UseRecoilShake { get; init; }

    /// <summary>A kick turns the node to random angles between these and the greatest, times its power.</summary>
    public Vector3 v3_RecoilShake_MinRot { get; init; }

    public Vector3 v3_RecoilShake_MaxRot { get; init; }

    public float f_RecoilShake_UpSpeed { get; init; }

    public float f_RecoilShake_DownSpeed { get; init; }

    /// <summary>Kicks in quick succession grow stronger. Otherwise each has a power of 1.</summary>
    public bool b_RecoilShake_UseIncreasingPower { get; init; }

    /// <summary>The power of the next kick.</summary>
    public float f_RecoilShake_StartPower { get; set; }

    public float f_RecoilShake_EndPower { get; init; }

    /// <summary>The power that each kick adds.</summary>
    public float f_RecoilShake_Acceleration { get; init; }

    /// <summary>The speed at which the power returns after a kick.</summary>
    public float f_RecoilShake_Deceleration { get; init; }

    private void EVO_Recoil()
    {
        var shares = new Vector3(Stage.Random.NextSingle(), Stage.Random.NextSingle(), Stage.Random.NextSingle());
        var angles = Vector3.Lerp(v3_RecoilShake_MinRot, v3_RecoilShake_MaxRot, shares);
        var power = b_RecoilShake_UseIncreasingPower ? BuildUpPower() : 1;
        StopShaking();
        co_ResetHeadOrientation?.Stop();
        co_RecoilShake = Run(CO_RecoilShake(angles * power));
    }

    /// <summary>Returns the power from before the increase.</summary>
    private float BuildUpPower()
    {
        co_ResetRecoilShakePower?.Stop();
        var power = f_RecoilShake_StartPower;
        f_RecoilShake_StartPower = MathF.Min(power + f_RecoilShake_Acceleration, f_RecoilShake_EndPower);
        return power;
    }

    private IEnumerator<Wait> CO_RecoilShake(Vector3 targetRot)
    {
        var (from, progress) = (Node.LocalRotation, 0f);
        while (progress < 1)
        {
            progress += Stage.Clock.Delta * f_RecoilShake_UpSpeed;
            Node.BlendRotation(from, targetRot, progress);
            yield return Wait.NextFrame;
        }

        if (b_RecoilShake_UseIncreasingPower)
        {
            co_ResetRecoilShakePower?.Stop();
            co_ResetRecoilShakePower = Run(CO_ResetRecoilShakePower());
        }

        EaseBack(f_RecoilShake_DownSpeed);
    }

    private IEnumerator<Wait> CO_ResetRecoilShakePower()
    {
        var (from, progress) = (f_RecoilShake_StartPower, 0f);
        while (progress < 1)
        {
            progress += Stage.Clock.Delta * f_RecoilShake_Deceleration;
            f_RecoilShake_StartPower = float.Lerp(from, f_RecoilShake_InitialStartPower, MathF.Min(progress, 1));
            yield return Wait.NextFrame;
        }
    }
}
