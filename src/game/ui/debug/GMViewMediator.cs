/*
 * Connects the tester's panel to the managers for level, coins, speed, wheel scene and obstacles.
 * OnRegister attaches the button handlers and builds one toggle for each row of ObserveJson. The
 * level, coin and wheel fields go through Apply, which hands a manager only text that parses as a
 * whole number. The toggles carry their obstacle id as label text, which OnClickObsList reads
 * back.
 */
using System.Globalization;

namespace Crunchway.UI;

/// <summary>The tester's panel. Every action closes it, unless what was typed is no whole number.</summary>
public sealed class GMViewMediator(GMView view) : ScreenMediator<GMViewComponent>(view)
{
    private readonly List<Toggle> togList = [];

    private static TestGMObsManager DebugList => TestGMObsManager.Instance;

    public override void OnRegister()
    {
        Widgets.btn_lv.Clicked += BtnOnClickLV;
        Widgets.btn_Close.Clicked += Close;
        Widgets.btn_addCoin.Clicked += BtnOnClickAddCoin;
        Button[] speeds = [Widgets.btn_X1, Widgets.btn_X2, Widgets.btn_X3, Widgets.btn_X4, Widgets.btn_X5];
        // The loop variables are new on each pass, so each handler keeps its own index: btn_X1
        // sets speed 1 and btn_X5 sets 5.
        foreach (var (index, button) in speeds.Index())
            button.Clicked += () => SetSpeed(index + 1);
        Widgets.btn_wheel.Clicked += BtnOnClickWheel;
        Widgets.btn_obsList.Clicked += OnClickObsList;
        BuildToggles();
    }

    /// <summary>Takes the obstacle ids from the text field instead of the toggles.</summary>
    public void BtnOnClickObsList()
    {
        var typed = Widgets.inputField_obsList.Value;
        if (typed.Length == 0)
            DebugList.SetGmList(TestGMObsManager.ResetId);

        foreach (var piece in typed.Length == 0 ? [] : typed.Split(','))
        {
            // Ids before a bad piece have already been handed on: "3,x,5" passes 3, then stops
            // with the panel still open.
            if (WholeNumber(piece) is not { } id)
                return;
            DebugList.SetGmList(id);
        }
        Close();
    }

    /// <summary>
    /// Takes digits with an optional leading sign. Spaces, group separators, empty text and numbers
    /// beyond the range of int give null: "-5" is -5, but " 5" is null.
    /// </summary>
    private static int? WholeNumber(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static Text TextOf(Toggle toggle, string child) =>
        toggle.Transform.Find(child)!.SceneObject.RequireComponent<Text>();

    private void BuildToggles()
    {
        foreach (var row in GameJson.ObserveJson)
        {
            var toggle = Template.Instantiate(Widgets.tog_obs, Widgets.tran_parent);
            toggle.Transform.LocalScale = Vector3.One;
            TextOf(toggle, "Label").SetNumber(row.Id);
            TextOf(toggle, "Text").Value = row.ObsName;
            togList.Add(toggle);
        }
        // Hidden only after the loop, so that the copies are made from a visible template.
        Widgets.tog_obs.SetVisible(false);
        // Needs at least one row in ObserveJson, since the index throws on an empty list.
        togList[0].IsOn = true;
    }

    private void BtnOnClickLV() => Apply(Widgets.inputField_lv, level =>
    {
        // The level is only ever raised here: at level 10, typing 7 changes nothing, though the
        // panel still closes.
        if (LevelManager.Instance.GetLv() < level)
            LevelManager.Instance.SetLV(level);
    });

    private void BtnOnClickAddCoin() => Apply(Widgets.inputField_addCoin, gold =>
    {
        CostManager.Instance.AddCoin(gold);
        // Sent after the coins are added, so that a receiver reads the new amount.
        SendNotification(Commands.GAME_REFRASH);
    });

    private void BtnOnClickWheel() => Apply(Widgets.inputField_wheel, WheelSceneManager.Instance.SetCurSceneId);

    private void SetSpeed(float multiplier)
    {
        PlayerManager.Instance.SetGMSpeed(multiplier);
        Close();
    }

    private void OnClickObsList()
    {
        foreach (var toggle in togList)
        {
            // The label has to stay the bare id written by BuildToggles, because int.Parse throws
            // on anything else.
            var id = int.Parse(TextOf(toggle, "Label").Value, CultureInfo.InvariantCulture);
            // Toggles that are off are removed too, so the list follows the panel and ids from an
            // earlier visit do not linger.
            if (toggle.IsOn)
                DebugList.SetGmList(id);
            else
                DebugList.ReMoveGmList(id);
        }

        if (!togList.Exists(toggle => toggle.IsOn))
            DebugList.ReMoveGmList(TestGMObsManager.DefaultId);
        Close();
    }

    private void Apply(InputField field, Action<int> action)
    {
        // A number runs the action and closes the panel, and an empty field just closes it. Other
        // text, such as "abc", returns early, so the panel stays open and the entry can be
        // corrected.
        if (WholeNumber(field.Value) is { } number)
            action(number);
        else if (field.Value.Length > 0)
            return;
        Close();
    }
}
