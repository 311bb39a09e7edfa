namespace Cashier.ArtFiles;

/// <summary>Writes mono 16-bit PCM as a plain RIFF wave file, so the clips can be listened to outside the game.</summary>
static class WavFile
{
    public static void Write(string path, short[] pcm, int rate)
    {
        using var w = new BinaryWriter(File.Create(path));
        int bytes = pcm.Length * 2;
        w.Write("RIFF"u8);
        w.Write(36 + bytes);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(rate);
        w.Write(rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(bytes);
        foreach (short s in pcm) w.Write(s);
    }
}
