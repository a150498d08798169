/*
 * Supplies the tuning for the two components that move the player's view: the bob of each gait,
 * and the shake from blasts and recoil. Gait and Blast turn a few readable numbers into the
 * per-axis vectors that the components take. Every call makes a new component, which the caller
 * must add to a node, as PlayerRig does with one beneath the other.
 */
using OpenAisle.Game.Player;
using static OpenAisle.Game.Player.Kavo_BobController;

namespace OpenAisle.Content.People;

/// <summary>How the player's view bobs and shakes.</summary>
internal static class HeadMotion
{
    private const float BobFollowRate = 14;

    public static Kavo_BobController Bob() => new()
    {
        f_ResetSpeed = 7,
        Settings = new()
        {
            [BobSettings.WalkSettings] = Gait("Walk", stepsASecond: 2.1f, rise: 0.016f, roll: 0.06f),
            [BobSettings.RunSettings] = Gait("Run", stepsASecond: 2.9f, rise: 0.036f, roll: 0.2f),
            [BobSettings.CrouchWalkSettings] = Gait("CrouchWalk", stepsASecond: 1.6f, rise: 0.01f, roll: 0.1f),
            [BobSettings.CrouchRunSettings] = Gait("CrouchRun", stepsASecond: 2.3f, rise: 0.02f, roll: 0.2f),
            [BobSettings.CrawlSlowSettings] = Gait("CrawlSlow", stepsASecond: 1.2f, rise: 0.01f, roll: 0.4f),
            [BobSettings.CrawlFastSettings] = Gait("CrawlFast", stepsASecond: 1.8f, rise: 0.016f, roll: 0.6f),
        },
    };

    /// <summary>
    /// The blasts run from the shortest reach and greatest strength to the longest and weakest. In
    /// the recoil, the X range lies wholly below zero, so its pitch goes one way, while Y and Z may
    /// go to either side.
    /// </summary>
    public static Kavo_CameraShake Shake() => new()
    {
        b_UseGenericShake = true,
        f_GenericShakeSmooth = 35,
        f_GenericShakeResetSpeed = 5,
        _GenericShakes =
        [
            Blast("Near", within: 5, strength: 1, seconds: 0.9f),
            Blast("Middling", within: 12, strength: 0.5f, seconds: 0.7f),
            Blast("Far", within: 30, strength: 0.2f, seconds: 0.5f),
        ],
        b_UseRecoilShake = true,
        v3_RecoilShake_MinRot = new Vector3(-2, -0.5f, -0.3f),
        v3_RecoilShake_MaxRot = new Vector3(-1.5f, 0.5f, 0.3f),
        f_RecoilShake_UpSpeed = 16,
        f_RecoilShake_DownSpeed = 5,
        b_RecoilShake_UseIncreasingPower = true,
        f_RecoilShake_StartPower = 1,
        f_RecoilShake_EndPower = 2,
        f_RecoilShake_Acceleration = 0.4f,
        f_RecoilShake_Deceleration = 2,
    };

    /// <summary>
    /// The head rises with each step and sways with each pair. It never nods or turns, which would pull the
    /// crosshair off what the player is walking up to.
    /// </summary>
    private static Kavo_BobPresets Gait(string name, float stepsASecond, float rise, float roll)
    {
        // Radians per second, with X and Z at half the rate of Y. At 2.1 steps a second, Y gets
        // about 13.2 and the others 6.6, which is one sway to two rises.
        var speeds = new Vector3(0.5f, 1, 0.5f) * stepsASecond * MathF.Tau;
        return new(
            name, BobStyle.Both, new(rise / 2, rise, 0), speeds, new(0, 0, roll), speeds, BobFollowRate, BobFollowRate);
    }

    /// <summary>
    /// Strength scales the amounts but not the speeds, so a weak blast trembles as fast as a strong
    /// one. At 0.2, the turn about X shrinks from 2.2 to 0.44.
    /// </summary>
    private static Kavo_CameraShake.Kavo_GenericShakeData Blast(
        string name, float within, float strength, float seconds) => new(
        name,
        v3_PosAmount: new Vector3(0.05f, 0.06f, 0.03f) * strength,
        v3_RotAmount: new Vector3(2.2f, 1.4f, 2.6f) * strength,
        v3_PosSpeed: new Vector3(37, 47, 29),
        v3_RotSpeed: new Vector3(43, 31, 26),
        seconds,
        within);
}
