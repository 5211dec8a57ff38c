namespace Crunchway.UI;

/// <summary>A number in the world, drawn as a centred row of sprites.</summary>
public sealed class TextMesh : Component
{
    private const string SpritePrefix = "bingdu_";

    public SpriteAtlas atlas = null!;

    /// <summary>Copied for each character.</summary>
    public SpriteRenderer target = null!;

    /// <summary>The row.</summary>
    public Transform parent = null!;

    /// <summary>How far neighbours overlap.</summary>
    public float padding = 0.3f;

    /// <summary>The number of characters on show.</summary>
    [NotStored] public int fontSize;

    [NotStored] public string strValue = "";

    /// <summary>The scale for one digit, for two, and so on.</summary>
    public float[] sizeFloats = [0.5f, 0.4f, 0.3f, 0.23f, 0.2f];

    private readonly List<TextMeshData> _list = [];
    private Transform? _tran;
    private int _order;

    /// <summary>What <see cref="SetSortingOrder"/> was last given.</summary>
    public int Order => _order;

    public void Parse(string str)
    {
        (strValue, fontSize) = (str, str.Length);
        while (_list.Count < str.Length)
            _list.Add(new TextMeshData { renderer = NewRenderer() });

        for (var i = 0; i < _list.Count; i++)
        {
            _list[i].renderer.SceneObject.SetActive(i < str.Length);
            if (i < str.Length)
                Show(_list[i], str[i]);
        }

        var digits = str.Contains('.') ? fontSize - 1 : fontSize;
        _tran ??= Transform;
        _tran.LocalScale = new Vector3(sizeFloats[Math.Clamp(digits - 1, 0, sizeFloats.Length - 1)]);
        LayOut();
    }

    /// <summary>Raises the characters that are made from now on.</summary>
    public void SetSortingOrder(int order)
    {
        _order = order;
        target.SortingOrder += order;
    }

    private SpriteRenderer NewRenderer()
    {
        var renderer = Template.Instantiate(target, parent);
        renderer.Transform.LocalPosition = Vector3.Zero;
        return renderer;
    }

    private void Show(TextMeshData entry, char character)
    {
        if (entry.name is [var shown] && shown == character)
            return;

        entry.name = character.ToString();
        entry.renderer.Sprite = atlas.GetSprite(SpritePrefix + entry.name);
        entry.wide = entry.renderer.Sprite is { } sprite
            ? sprite.Rect.Width / Sprite.PixelsPerUnit * entry.renderer.Transform.LocalScale.X - padding
            : 0;
    }

    private void LayOut()
    {
        var x = 0f;
        for (var i = 1; i < fontSize; i++)
        {
            x += _list[i - 1].wideHalf + _list[i].wideHalf;
            _list[i].renderer.Transform.LocalPosition = new Vector3(x, 0, 0);
        }
        parent.LocalPosition = new Vector3(-x * 0.5f, 0, 0);
    }
}
