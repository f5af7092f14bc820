using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The tutorial panel: the hint of the trigger that opened it, with its picture, or the fixed double-jump layout.
/// Once a second of real time has passed, any key or touch closes it, whatever the time scale.
/// </summary>
public sealed class InstructionUiController : Behaviour, IInstructionPanel
{
    public const string DoubleJumpTips = "二连跳";
    public const string InfoTextName = "infoText";
    public const string InfoImageName = "infoImage";
    public const string FixedTextName = "infoText (1)";
    public const string FixedImageName = "infoImage (1)";

    /// <summary>How long the panel stays before a touch closes it, in real seconds.</summary>
    public const float HoldSeconds = 1f;

    private float flagTime;
    private Text? infoText;
    private Image? infoImage;
    private Instruction? instruction;

    public void Init(Instruction instruction)
    {
        this.instruction = instruction;
        flagTime = App.Time.RealtimeSinceStartup;
        FixPosition();
    }

    public void FixPosition()
    {
        var doubleJump = instruction?.tips == DoubleJumpTips;
        Child(InfoTextName)?.SetActive(!doubleJump);
        Child(InfoImageName)?.SetActive(!doubleJump);
        Child(FixedTextName)?.SetActive(doubleJump);
        Child(FixedImageName)?.SetActive(doubleJump);
        if (doubleJump || instruction is null)
            return;
        infoText ??= Child(InfoTextName)?.GetComponent<Text>();
        infoImage ??= Child(InfoImageName)?.GetComponent<Image>();
        var lang = Lang.Instance;
        lang.init();
        infoText?.Content = lang.translate(instruction.tips ?? "");
        infoImage?.Sprite = instruction.sprite;
    }

    protected override void Frame()
    {
        if (App.Time.RealtimeSinceStartup - flagTime <= HoldSeconds || !App.Input.AnyKey)
            return;
        if (instruction is { IsAlive: true })
            instruction.StartRoutine(instruction.change());
        ChaneUiControllers.OnCanvas()?.CloseInstructionUi();
    }

    private SceneObject? Child(string name) => Below(Transform, name)?.SceneObject;

    /// <summary>The first object of that name anywhere under the panel, switched on or off.</summary>
    private static Transform? Below(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.SceneObject.Name == name)
                return child;
            if (Below(child, name) is { } found)
                return found;
        }
        return null;
    }
}
