/*
 * Keeps a layer's current state, clip time, weight and fades, and turns them into one weighted
 * value per channel. Enter and Follow change the state, Advance rebuilds the pose from the clips
 * and blends it with the snapshot in fadingFrom, and MixInto then hands the result to the rig.
 * Animator calls Advance before MixInto on each layer, so a layer that is still goes on
 * contributing the pose it last built.
 */
namespace OpenAisle.Engine.Animation;

/// <summary>One animator's progress through one layer.</summary>
internal sealed class LayerPlayer(AnimationSet set, ClipLayer layer)
{
    private const float FadeToNextState = 0.15f;

    /// <summary>
    /// Indexed like the set's channels, as are the two pose arrays.
    /// </summary>
    private readonly bool[] allowed = [.. set.Channels.Select(channel => layer.Mask?.Contains(channel.Joint) ?? true)];

    // For each channel a value multiplied by its weight, and that weight: now, and when the fade began.
    private readonly Vector4[] pose = new Vector4[set.Channels.Length];
    private readonly Vector4[] fadingFrom = new Vector4[set.Channels.Length];

    private float shownWeight = layer.Weight;
    private float fadeLength;
    private float fadeLeft;
    private float time;
    private float gaitPhase;
    private float gaitSpeed;
    private bool hasEnded;

    public ClipLayer Layer => layer;

    public ClipState? State { get; private set; } = layer.Find(layer.Start);

    public float Weight { get; set; } = layer.Weight;

    /// <summary>
    /// A looping state rests only at weight 0, but a clip that has ended rests at any weight,
    /// because its held pose no longer changes.
    /// </summary>
    public bool IsStill => shownWeight == Weight && fadeLeft <= 0
        && (State is null || (State.Loops ? Weight == 0 : hasEnded));

    public void Enter(ClipState state, float fade)
    {
        // Asking again for a state that does not loop restarts it from time 0.
        if (state == State && state.Loops)
            return;

        // The snapshot is the pose as last blended, so a fade that interrupts another starts from
        // what was showing.
        pose.CopyTo(fadingFrom, 0);
        fadeLeft = fadeLength = Math.Max(fade, layer.Smoothing);
        (State, time, gaitSpeed, hasEnded) = (state, 0, 0, false);
    }

    /// <summary>Enters the state that a trigger leads to from the present one, if there is one.</summary>
    public bool Follow(string trigger)
    {
        for (var i = 0; i < layer.Triggers.Count; i++)
        {
            // The first match in list order wins, so an entry without From hides later ones of the
            // same name.
            var (name, to, from, fade) = layer.Triggers[i];
            if (name == trigger && (from is null || from == State?.Name))
            {
                Enter(layer.Find(to)!, fade);
                return true;
            }
        }

        return false;
    }

    /// <summary>Moves on, noting the events that are passed.</summary>
    public void Advance(float seconds, float playSpeed, Dictionary<string, float> floats, List<string> events)
    {
        if (IsStill)
            return;

        // The largest weight change in this step: 0.05 s with a smoothing of 0.2 s allows 0.25.
        // Without smoothing it is 1, the whole range, so the weight jumps.
        var catchUp = layer.Smoothing > 0 ? seconds / layer.Smoothing : 1;
        shownWeight = Math.Clamp(Weight, shownWeight - catchUp, shownWeight + catchUp);
        fadeLeft -= seconds;
        Array.Clear(pose);
        if (State?.BlendBy is { } name)
        {
            gaitSpeed = float.Lerp(gaitSpeed, floats.GetValueOrDefault(name), Math.Min(1, 2 * catchUp));
            PlayGaits(State.Gaits, seconds * playSpeed, events);
        }
        else if (State is not null)
        {
            PlayClip(State.Gaits[0].Clip, seconds * playSpeed, 1, events);
        }

        Fade();
        // Comes after the fade, so that Enter takes the finished pose as its snapshot.
        if (hasEnded && layer.Find(State?.Then) is { } next)
            Enter(next, FadeToNextState);
    }

    public void MixInto(Rig rig)
    {
        for (var i = 0; i < pose.Length && shownWeight > 0; i++)
        {
            if (pose[i].W > 0 && allowed[i])
                rig.Mix(i, pose[i] * shownWeight, layer.IsAdditive);
        }
    }

    private static void NoteEvents(Clip clip, float from, float to, List<string> events)
    {
        foreach (var (at, name) in clip.Events)
        {
            // The start counts and the end does not, so an event on the border of two steps is
            // noted once. A step from 0.9 to 1.2 in a loop of length 1 catches an event at 0.1 as
            // 1.1.
            if ((from <= at && at < to) || (clip.Loops && at + clip.Length < to))
                events.Add(name);
        }
    }

    private void PlayClip(Clip clip, float seconds, float weight, List<string> events)
    {
        var until = time + seconds;
        var ends = !clip.Loops && until >= clip.Length;
        // On the ending step the open limit lets an event exactly at the clip's length through;
        // hasEnded then stops repeats.
        if (!hasEnded && weight >= 0.5f)
            NoteEvents(clip, time, ends ? float.MaxValue : until, events);

        hasEnded = ends;
        time = clip.Loops ? until % clip.Length : Math.Min(until, clip.Length);
        Sample(clip, time, weight);
    }

    private void PlayGaits((float Speed, Clip Clip)[] gaits, float seconds, List<string> events)
    {
        // Finds the pair of gaits around the speed. With gaits at 0, 1.5 and 4, a speed of 2 picks
        // 1.5 and 4 with a share of 0.2. A lone gait gets share 1.
        var upper = Math.Min(1, gaits.Length - 1);
        while (upper < gaits.Length - 1 && gaits[upper].Speed < gaitSpeed)
            upper++;

        var (slow, fast) = (gaits[Math.Max(upper - 1, 0)], gaits[upper]);
        var share = upper == 0 ? 1 : Math.Clamp((gaitSpeed - slow.Speed) / (fast.Speed - slow.Speed), 0, 1);
        // The ground covered in one cycle. If those two clips last 1 s and 0.6 s, the strides 1.5
        // and 2.4 blend to 1.68, and the phase gains 2 / 1.68, about 1.19 cycles a second.
        var stride = float.Lerp(slow.Speed * slow.Clip.Length, fast.Speed * fast.Clip.Length, share);
        var until = gaitPhase + (stride > 0 ? seconds * gaitSpeed / stride : 0);
        var (leadSpeed, lead) = share > 0.5f ? fast : slow;
        if (leadSpeed > 0)
            NoteEvents(lead, gaitPhase * lead.Length, until * lead.Length, events);

        gaitPhase = until % 1;
        Sample(fast.Clip, gaitPhase * fast.Clip.Length, share);
        // A gait for speed 0 has no stride to set its pace, so it runs on the clip time instead of
        // the shared phase.
        if (slow.Speed == 0)
            PlayClip(slow.Clip, seconds, 1 - share, events);
        else
            Sample(slow.Clip, gaitPhase * slow.Clip.Length, 1 - share);
    }

    private void Sample(Clip clip, float at, float weight)
    {
        if (weight < 1e-4f)
            return;

        var channels = set.ChannelsOf(clip);
        // W adds up the weights, so a channel without a track stays at 0 and MixInto skips it.
        for (var i = 0; i < channels.Length; i++)
            pose[channels[i]] += new Vector4(clip.Tracks[i].Curve.At(at), 1) * weight;
    }

    private void Fade()
    {
        if (fadeLeft <= 0)
            return;

        // Falls from 1 to 0 as the fade runs out, and is 0.5 halfway. Since values are already
        // multiplied by their weights, a channel that only one side drives fades by its weight.
        var left = Ease.InOutSine.At(fadeLeft / fadeLength);
        for (var i = 0; i < pose.Length; i++)
            pose[i] = Vector4.Lerp(pose[i], fadingFrom[i], left);
    }
}
