namespace Cashier.Runtime;

/// <summary>The persistent store of integers, addressed by case-sensitive keys.</summary>
public interface IProgressStore
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    bool HasKey(string key);
    void DeleteAll();
    /// <summary>Writes the current values to storage.</summary>
    void Flush();
}
