/*
 * Makes each effect as a wave, by mixing parts that Foley, Instruments and Synth provide. A part
 * given to Mix is a start in seconds, a loudness and a wave, so the start times carry the order of
 * events. Run plays a list of notes one after another at a fixed step; with a step of 0 they sound
 * together as a chord. The methods keep no state and do not call one another, so each can be tuned
 * alone.
 */
using static OpenAisle.Content.Sounds.Foley;
using static OpenAisle.Content.Sounds.Instruments;
using static OpenAisle.Content.Sounds.Synth;

namespace OpenAisle.Content.Sounds;

/// <summary>How each effect is made. Those with notes are in F major, like the music.</summary>
internal static class Recipes
{
    /// <summary>
    /// The ticks quicken from 180 towards 880 a second, and the two thuds follow once their 0.26 s
    /// are over.
    /// </summary>
    public static float[] BoxFlaps() => Mix(
        (0, 0.7f, Ticks(0.26f, progress => 180 + 700 * progress, 0.5f).Sweep(1300, 2400, 1.5f).Swelling(0.7f)),
        (0.27f, 0.5f, Cardboard(210)),
        (0.39f, 0.4f, Cardboard(180)));

    public static float[] BoxLands() => Mix((0, 1, Cardboard(98)), (0.09f, 0.3f, Cardboard(125)));

    public static float[] SetDown() => Mix((0, 1, Knock(265)), (0.03f, 0.4f, Knock(300)), (0, 0.25f, Cardboard(200)));

    public static float[] SetDownLightly() => Mix((0, 1, Knock(370)), (0.05f, 0.4f, Knock(410)));

    /// <summary>
    /// The notes fall, where those of Notice rise. Each horn lasts 0.16 s at a step of 0.13 s, so
    /// they overlap slightly.
    /// </summary>
    public static float[] Refusal() => Run("D4 Bb3", 0.13f, pitch => Horn(pitch, 0.16f)).Muffled(1200);

    public static float[] Notice() => Run("C5 F5", 0.09f, Marimba);

    public static float[] PickUp() => Mix(
        (0, 0.7f, Swish(0.14f, 500, 1500)), (0.01f, 0.35f, Cardboard(240)), (0.04f, 0.5f, Glide(0.14f, 190, 440)));

    public static float[] Tap() => Mix((0, 0.6f, Click(1500)), (0, 1, Glide(0.09f, 1100, 780)));

    public static float[] Upgrade() => Mix(
        (0, 0.8f, Knock(300)),
        (0.13f, 0.9f, Knock(320)),
        (0.2f, 0.2f, Swish(0.4f, 900, 5000)),
        (0.28f, 0.5f, Run("F5 A5 C6 F6", 0.07f, Chime)));

    public static float[] IntoBasket() => Mix((0, 1, Glide(0.13f, 260, 620)), (0.07f, 0.8f, Glide(0.2f, 520, 1047)));

    /// <summary>The van's horn, twice.</summary>
    public static float[] Delivered()
    {
        // The step of 0 sounds both notes at once. The first toot ends at 0.14 s, which leaves
        // 0.04 s of silence before the second.
        static float[] Toot(float seconds) => Run("F4 A4", 0, pitch => Horn(pitch, seconds));
        return Mix((0, 1, Toot(0.14f)), (0.18f, 1, Toot(0.3f)));
    }

    /// <summary>Rubber dragged to and fro over paper: it sticks and slips, which makes it chatter.</summary>
    public static float[] Erase() => Mix((0, 1, Rub(0.12f, 230)), (0.11f, 0.8f, Rub(0.11f, 190)), (0.21f, 0.9f, Rub(0.15f, 260)));

    public static float[] DoorOpens() =>
        Mix((0, 0.7f, Click(1300)), (0.06f, 0.9f, Click(1900)), (0.06f, 0.3f, Knock(210)), (0.12f, 0.6f, Creak(0.6f)));

    /// <summary>
    /// The rush of air comes first; wood and box strike together at 0.15 s, before it has died
    /// away, and the latch falls in at 0.21 s.
    /// </summary>
    public static float[] DoorCloses() => Mix(
        (0, 0.25f, Swish(0.2f, 700, 300)),
        (0.15f, 1, Knock(135)),
        (0.15f, 0.7f, Cardboard(75)),
        (0.21f, 0.7f, Click(1700)));

    public static float[] Scan() => Beep(Pitch("C7"), 0.11f);

    /// <summary>The till's lever and bell, and the money going in.</summary>
    public static float[] Sale() => Mix(
        (0, 0.9f, Click(1100)),
        (0.01f, 0.6f, Rollers(0.1f)),
        (0.1f, 0.7f, Bell(Pitch("F6"))),
        (0.11f, 0.4f, Bell(Pitch("C7"))),
        (0.2f, 0.2f, BouncingCoin(4100, 0.06f, 3)));

    /// <summary>
    /// The groups join up: three steps of 0.12 s lead to 0.36 s, and 0.6 + 0.14 gives 0.74 s, where
    /// the last chord and the chimes begin together.
    /// </summary>
    public static float[] Fanfare() => Mix(
        (0, 1, Run("C4 F4 A4", 0.12f, pitch => Horn(pitch, 0.14f))),
        (0.36f, 0.7f, Run("E4 C5", 0, pitch => Horn(pitch, 0.26f))),
        (0.6f, 0.7f, Run("G4 Bb4", 0, pitch => Horn(pitch, 0.14f))),
        (0.74f, 0.55f, Run("F3 A4 C5 F5", 0, pitch => Horn(pitch, 0.95f))),
        (0.74f, 0.4f, Run("F5 A5 C6 F6 A6", 0.07f, Chime)));

    /// <summary>A receipt is printed line by line, and torn off.</summary>
    public static float[] Receipt() => Mix(
        (0, 0.6f, Run("F3 F3 F3 F3 G3", 0.1f, pitch => Ticks(0.08f, _ => pitch, 0.05f).Band(1500, 3).Swelling())),
        (0.56f, 1, Paper(0.13f, 3000)));

    public static float[] Bag() =>
        Mix((0, 0.8f, Paper(0.25f, 1300)), (0.17f, 1, Paper(0.3f, 1800)), (0.2f, 0.25f, Cardboard(170)));

    /// <summary>
    /// The rollers run from 0.03 to 0.27 s, so the knock at 0.26 s sounds as the drawer reaches its
    /// stop, and the coins jump just after it.
    /// </summary>
    public static float[] Drawer() => Mix(
        (0, 0.8f, Click(950)),
        (0.01f, 0.16f, Bell(Pitch("A6"))),
        (0.03f, 0.7f, Rollers(0.24f)),
        (0.26f, 0.9f, Knock(190)),
        (0.27f, 0.25f, BouncingCoin(3300, 0.04f, 3)),
        (0.29f, 0.2f, BouncingCoin(4400, 0.05f, 2)));

    /// <summary>
    /// Four bounces make five strikes, at about 0, 0.085, 0.138, 0.170 and 0.191 s, each 0.62 times
    /// as loud as the one before.
    /// </summary>
    public static float[] LargeCoin() => BouncingCoin(2900, 0.085f, 4);

    public static float[] SmallCoin() => BouncingCoin(3850, 0.055f, 3);

    /// <summary>A bank note pulled taut with a snap, and its crinkle as it is let go.</summary>
    public static float[] Note() => Mix(
        (0, 0.35f, Noise(0.05f).Band(2600, 0.8f).Struck()),
        (0.04f, 0.25f, Noise(0.04f).Band(3800, 0.8f).Struck()),
        (0.07f, 1, Ticks(0.16f, _ => 500, 0.5f).Band(4600, 1.5f).Swelling(0.2f)));

    public static float[] TakeCash() =>
        Mix((0, 1, Paper(0.14f, 2300)), (0.11f, 0.9f, Paper(0.2f, 2800)), (0.22f, 0.22f, BouncingCoin(3500, 0.04f, 1)));

    public static float[] Keypad() => Mix((0, 0.8f, Click(2100)), (0.006f, 0.6f, Beep(Pitch("D6"), 0.07f)));

    /// <summary>Two bells on a spring, which the door sets swinging.</summary>
    public static float[] DoorBell() => Mix(
        (0, 1, Bell(Pitch("A6"))),
        (0.1f, 0.7f, Bell(Pitch("D7"))),
        (0.23f, 0.55f, Bell(Pitch("A6"))),
        (0.35f, 0.35f, Bell(Pitch("D7"))),
        (0.5f, 0.2f, Bell(Pitch("A6"))));
}
