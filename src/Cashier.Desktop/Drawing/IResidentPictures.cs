namespace Cashier.Desktop.Drawing;

/// <summary>What <see cref="PictureResidency"/> needs to know of the textures held.</summary>
public interface IResidentPictures
{
    /// <summary>True while pictures are being painted: nothing is dropped or started then.</summary>
    bool Loading { get; }

    /// <summary>True when the picture has its texture (or is known to have no art).</summary>
    bool Has(string name);

    /// <summary>Fills <paramref name="into"/> with the names of textures of at least <paramref name="bytes"/>.</summary>
    void CollectLarge(List<string> into, long bytes);
}
