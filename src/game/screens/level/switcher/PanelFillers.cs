namespace Quobb.Game;

/// <summary>A panel that shows how far the attempt came when it opens: the pause, failure and defeat panels.</summary>
public interface IProgressPanel
{
    void Init(float progress);
}

/// <summary>The level-entry panel, shared by the world map and the level scenes.</summary>
public interface ILevelEntryPanel
{
    /// <summary>Fills the panel for a level of a world.</summary>
    void Init(int world, LeveInfo leveInfo);

    /// <summary>Fills the prop rows again, after the quick shop closes.</summary>
    void Init();
}

/// <summary>The quick shop, filled for the goods it sells when it opens.</summary>
public interface IGoodsPanel
{
    void Init(MyType.GoodsType goodsType);
}

/// <summary>The tutorial panel, filled from the trigger the hero walked into.</summary>
public interface IInstructionPanel
{
    void Init(Instruction instruction);
}
