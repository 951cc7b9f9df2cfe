namespace Bathhouse;

/// <summary>The underline of one line of text.</summary>
public class UnderlineProperty
{
    public Color _color;
    public Vector3 _position;
    public float _width;
    public float _height;
    public Vector2 _privot;
}
