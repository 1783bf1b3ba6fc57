/*
 * Gathers the mixer's sound in memory, one buffer each late frame, and writes it as a 16-bit WAV
 * file only when Save is called. The samples gathered so far also serve as the clock for the clip
 * names.
 */
namespace Wumple.Workbench;

/// <summary>Writes what the mixer plays to a WAV file while it stands in the world, and names each clip that starts.</summary>
public sealed class Recorder(string path, TextWriter output) : Component
{
    /// <summary>
    /// The half makes the cast round to the nearest whole number, where it would otherwise cut the
    /// fraction off.
    /// </summary>
    private const int FramesOfSound = (int)(AudioMixer.SampleRate * GameRun.SmoothFrame + 0.5f);

    private readonly float[] _buffer = new float[FramesOfSound * AudioMixer.Channels];
    private readonly List<short> _samples = [];

    public void Save()
    {
        const short BytesOfFrame = AudioMixer.Channels * sizeof(short);
        var bytes = _samples.Count * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // A RIFF size leaves out its own first 8 bytes: 4 for WAVE, 24 for the format chunk and 8
        // for the data chunk's head make 36.
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)AudioMixer.Channels);
        file.Write(AudioMixer.SampleRate);
        file.Write(AudioMixer.SampleRate * BytesOfFrame);
        file.Write(BytesOfFrame);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(bytes);
        _samples.ForEach(file.Write);
    }

    protected override void OnCreate()
    {
        SceneObject.KeepAcrossScenes();
        AudioMixer.Current.WaitsForClips = true;
        AudioMixer.Current.ClipStarted += (_, clip) =>
            output.WriteLine($"{(double)_samples.Count / AudioMixer.Channels / AudioMixer.SampleRate:0.00} s: {clip}");
    }

    protected override void OnLateFrame()
    {
        AudioMixer.Current.Fill(_buffer);
        foreach (var sample in _buffer)
            _samples.Add((short)(sample * short.MaxValue));
    }
}
