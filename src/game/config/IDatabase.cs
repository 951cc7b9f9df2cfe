namespace Bathhouse;

/// <summary>The loader of one design table.</summary>
public interface IDatabase
{
    uint TypeID();

    string DataPath();

    void Load();
}
