namespace Bathhouse.Platform;

/// <summary>Named inputs of a shader. One that was never set reads as zero.</summary>
public sealed class ShaderValues
{
    readonly Dictionary<int, Vector4> values = [];

    /// <summary>Look a name up once and keep its id.</summary>
    public static int IdOf(string name) => NameHash.Of(name);

    public float Number(int id) => Vector(id).X;

    public Vector4 Vector(int id) => values.GetValueOrDefault(id);

    public void Set(int id, float value) => values[id] = new(value, 0, 0, 0);

    public void Set(int id, Vector4 value) => values[id] = value;
}
