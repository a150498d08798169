namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>All that is kept of a bake, for one rig.</summary>
internal sealed record BakedLight(byte[] Pixels, ProbeGrid Probes);
