namespace Crunchway.Engine.Tests;

/// <summary>An empty world with a canvas, a pointer, and a renderer that only keeps what it is given.</summary>
public sealed class CanvasWorld : IRenderer, IDisposable
{
    public CanvasWorld()
    {
        World = new EmptyWorld(host => host with { Renderer = this });
        var canvas = Template.New<RectTransform>("MainCanvas");
        canvas.SceneObject.AddComponent<Canvas>();
        canvas.SceneObject.AddComponent<GraphicRaycaster>();
        Root = Template.Instantiate(canvas);
    }

    public static Vector2 Middle => Screen.Size / 2;

    public EmptyWorld World { get; }

    public RectTransform Root { get; }

    public InputQueue Input => World.Runtime.Input;

    public float PixelScale { get; set; } = 1;

    public CanvasBatch Drawn { get; private set; } = new();

    /// <summary>The box around all that the last frame drew, measured from the middle of the screen.</summary>
    public Rect DrawnBox => Rect.Between(
        Drawn.Vertices.Select(vertex => vertex.Position - Middle).Aggregate(Vector2.Min),
        Drawn.Vertices.Select(vertex => vertex.Position - Middle).Aggregate(Vector2.Max));

    /// <summary>Puts the component on a new rectangle in the middle of its parent.</summary>
    public T Add<T>(T component, Component? parent = null, float width = 200, float height = 100) where T : Component
    {
        var rect = (parent ?? Root).SceneObject.AddChild<RectTransform>(typeof(T).Name);
        rect.SizeDelta = new Vector2(width, height);
        return rect.SceneObject.AddComponent(component);
    }

    public Button AddButton(Action clicked, Component? parent = null)
    {
        var button = Add(new Image(), parent).SceneObject.AddComponent<Button>();
        button.Clicked += clicked;
        return button;
    }

    /// <summary>A masked view of 200 by 300 whose content hangs from its top left corner.</summary>
    public ScrollView AddScrollView(LayoutGroup layout)
    {
        var view = Add(new Image(), height: 300);
        view.SceneObject.AddComponent<Mask>();
        var content = Add(layout, view).RectTransform;
        content.AnchorMin = content.AnchorMax = content.Pivot = Vector2.UnitY;
        var isRow = layout is HorizontalLayoutGroup;
        return view.SceneObject.AddComponent(
            new ScrollView { Content = content, Horizontal = isRow, Vertical = !isRow });
    }

    public void Click(Vector2 point) => Drag(point, Vector2.Zero, frames: 0);

    public void Drag(Vector2 from, Vector2 by, int frames)
    {
        Input.PressPointer(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.MovePointer(from + by * frame / frames);
            World.Step();
        }
        Input.ReleasePointer(from + by);
        World.Step();
    }

    public void Dispose() => World.Dispose();

    void IRenderer.Draw(Frame frame) => Drawn = frame.Canvas;
}
