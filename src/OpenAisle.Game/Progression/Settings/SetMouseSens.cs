/*
 * Loads the saved sensitivities into the two cameras, sets the sliders to match, and from then on
 * passes each slider movement to its camera and to the save file. The two sliders for looking on
 * foot carry the raw values, one for each axis. The register's one slider carries a twentieth of
 * the value and drives both axes.
 */
using OpenAisle.Game.Player;

namespace OpenAisle.Game.Progression;

/// <summary>Ties the two looks, on foot and at the register, to their sliders and to the save file.</summary>
public sealed class SetMouseSens : Component
{
    private const float RegisterFactor = 20;
    private const float UsualRegisterValue = 0.3f;

    /// <summary>Looking sideways on foot.</summary>
    public Slider slider01 { get; set; } = null!;

    /// <summary>Looking up and down on foot.</summary>
    public Slider slider02 { get; set; } = null!;

    /// <summary>Looking either way at the register.</summary>
    public Slider slider03 { get; set; } = null!;

    public Kavo_CameraController cameraController { get; set; } = null!;

    public RotateMoveCamera mouseLook { get; set; } = null!;

    protected override void OnFirstRun()
    {
        // The sliders are listened to only afterwards, so that restoring saves nothing.
        Restore();
        slider01.Changed += OnSliderValueChanged01;
        slider02.Changed += OnSliderValueChanged02;
        slider03.Changed += OnSliderValueChanged03;
    }

    private void Restore()
    {
        // Each axis falls back by itself: one with no usable number saved keeps what the camera
        // already has.
        cameraController.v2_Sensitivity = new Vector2(
            StoredSetting.Read(SaveKeys.LookX) ?? cameraController.v2_Sensitivity.X,
            StoredSetting.Read(SaveKeys.LookY) ?? cameraController.v2_Sensitivity.Y);

        var registerY = StoredSetting.Read(SaveKeys.RegisterLookY);
        mouseLook.sensX = StoredSetting.Read(SaveKeys.RegisterLookX) ?? mouseLook.sensX;
        mouseLook.sensY = registerY ?? mouseLook.sensY;

        // The division comes before the fallback, and null divided stays null. A saved 6 puts the
        // slider at 6 / 20 = 0.3; with nothing saved it also shows 0.3, and the look keeps its own
        // values.
        slider03.Value = registerY / RegisterFactor ?? UsualRegisterValue;
        slider01.Value = cameraController.v2_Sensitivity.X;
        slider02.Value = cameraController.v2_Sensitivity.Y;
    }

    private void OnSliderValueChanged01(float value)
    {
        // The other axis has its own slider and must keep its value.
        cameraController.v2_Sensitivity = cameraController.v2_Sensitivity with { X = value };
        SaveFiles.MainFile.Save(SaveKeys.LookX, value);
    }

    private void OnSliderValueChanged02(float value)
    {
        cameraController.v2_Sensitivity = cameraController.v2_Sensitivity with { Y = value };
        SaveFiles.MainFile.Save(SaveKeys.LookY, value);
    }

    private void OnSliderValueChanged03(float value)
    {
        mouseLook.sensX = mouseLook.sensY = RegisterFactor * value;
        // Grouped into one write, so that the file cannot hold a new value for one axis and an old
        // one for the other.
        SaveFiles.Together(() =>
        {
            SaveFiles.MainFile.Save(SaveKeys.RegisterLookX, mouseLook.sensX);
            SaveFiles.MainFile.Save(SaveKeys.RegisterLookY, mouseLook.sensY);
        });
    }
}
