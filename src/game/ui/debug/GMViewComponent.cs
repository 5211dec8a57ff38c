/*
 * Holds the widgets of the tester's panel, whose buttons and input fields GMViewMediator wires and
 * reads. The toggle tog_obs is a template: it is copied under tran_parent once for each obstacle
 * row and then hidden.
 */
namespace Crunchway.UI;

public sealed class GMViewComponent : Component
{
    public Button btn_lv = null!;
    public InputField inputField_lv = null!;
    public Button btn_addCoin = null!;
    public InputField inputField_addCoin = null!;
    public Button btn_Close = null!;
    public Button btn_X1 = null!;
    public Button btn_X2 = null!;
    public Button btn_X3 = null!;
    public Button btn_X4 = null!;
    public Button btn_X5 = null!;
    public Button btn_wheel = null!;
    public InputField inputField_wheel = null!;
    public Button btn_obsList = null!;
    public InputField inputField_obsList = null!;
    public Transform tran_parent = null!;
    public Toggle tog_obs = null!;
}
