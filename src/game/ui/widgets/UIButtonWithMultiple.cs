/*
 * Switches between images by index, with initIndex serving first as the starting choice and then
 * as the record of the current one.
 */
namespace Crunchway.UI;

/// <summary>A button that shows one of several images.</summary>
public sealed class UIButtonWithMultiple : Component
{
    public Button? btnClick;
    public Image[] imgContents = [];
    public Text[] txtContents = [];

    /// <summary>The image on show.</summary>
    public int initIndex;

    public void SetEnable(int index)
    {
        if (index == initIndex)
            return;

        // Touching just two images is enough because Awake leaves initIndex as the only active
        // one; both indexes must lie within imgContents.
        imgContents[initIndex].SceneObject.SetActive(false);
        imgContents[index].SceneObject.SetActive(true);
        initIndex = index;
    }

    protected override void Awake()
    {
        for (var i = 0; i < imgContents.Length; i++)
            imgContents[i].SceneObject.SetActive(i == initIndex);
    }
}
