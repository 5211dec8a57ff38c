namespace Crunchway.UI;

/// <summary>A button with one face for when it is enabled and another for when it is not.</summary>
public sealed class ButtonWarp : Component
{
    public Button btnClick = null!;
    public Text? txtContent;
    public Image? imgContent;
    public Image imgEnable = null!;
    public Image imgDisable = null!;

    public void SetEnable(bool isEnable)
    {
        imgEnable.SceneObject.SetActive(isEnable);
        imgDisable.SceneObject.SetActive(!isEnable);
    }
}
