using System.Numerics;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Levels;

public sealed partial class LevelCompiler
{
    /// <summary>The touch area of a tutorial sign, in units: tall, so that the hero meets it running or jumping.</summary>
    private const float TutorialWidth = 1.2f;
    private const float TutorialHeight = 3f;

    /// <summary>
    /// The tutorial signs: each stands on the floor of its cell, shows its <c>sign=</c> picture in the level and
    /// opens the hint <c>tips=</c> (a key of the text table) with the picture the legend names when the hero walks
    /// into it.
    /// </summary>
    private InstructionsModel Tutorials()
    {
        var signs = new List<InstructionModel>();
        foreach (var cell in layout.Cells.Where(c => c.Entry?.Kind == ItemKinds.Tutorial))
        {
            var entry = cell.Entry!;
            var tips = entry.Settings.GetValueOrDefault("tips", "");
            if (tips.Trim().Length == 0)
                throw Mistake(entry.Spot, "a tutorial needs its hint text ('tips=KEY')");
            var sign = entry.Settings.GetValueOrDefault("sign", "");
            if (sign.Length == 0)
                throw Mistake(entry.Spot, "a tutorial needs the picture it stands as in the level ('sign=SPRITE')");
            if (!resources.HasSprite(entry.Path!))
                Missing(entry.PathSpot, $"the art has no sprite '{entry.Path}'");
            if (!resources.HasSprite(sign))
                Missing(entry.Spot, $"the art has no sprite '{sign}'");
            var trigger = Header(new InstructionModel(), "instruction", Place(cell, standing: true));
            trigger.layer = Layer(LayerNames.Interactable);
            trigger.tips = tips;
            trigger.spritePath = entry.Path;
            trigger.spriteRendererModel = Picture(sign, SortingLayers.Default, DecorationOrder, Color.White);
            trigger.boxColliderModel = new BoxColliderModel
            {
                isTrigger = true,
                size = new Vector2(TutorialWidth, TutorialHeight),
                offset = new Vector2(0f, TutorialHeight / 2f),
            };
            signs.Add(trigger);
        }
        var group = Header(new InstructionsModel(), "instructions");
        group.instructionModels = [.. signs];
        return group;
    }
}
