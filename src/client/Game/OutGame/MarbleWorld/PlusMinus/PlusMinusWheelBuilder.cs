/*
 * Builds the wheel part of the PlusMinus scene under one Wheels object and stores the pieces on
 * the calculator. Build makes an operand ring and an operator ring from the calculator's number
 * sets, then for each of three wheels calls Face for the rotating pan, adds an arrow and calls
 * Clock for the flip cards. Cards and Slot make the card stacks and the outlined labels. The
 * calculator's arrows, rotationPans and flipClocks share one index: 0 is the left operand, 1 the
 * operator, 2 the right operand.
 */
using Zevuz.Client.Framework.PlusMinus;
using Zevuz.Client.Framework.Widget;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;

/// <summary>Builds the three wheels: the two rings, and per wheel a face with its slot texts and a pointer.</summary>
public static class PlusMinusWheelBuilder
{
    public static void Build(EngineObject parent, PlusMinusCalculator_0 calc)
    {
        var wheels = new EngineObject("Wheels", parent);
        // One operand ring serves both the left and the right wheel, so a change to it reaches
        // both.
        calc.operandNumArray = Ring(wheels, "OperandNumArray", calc.operandNumbers);
        calc.operatorNumArray = Ring(wheels, "OperatorNumArray", calc.operatorNumbers);
        (string name, ePlusMinusExpressionTerm term, PlusMinusCircularNumberArray_0 ring)[] layout =
        [
            ("LeftWheel", ePlusMinusExpressionTerm.LeftOperand, calc.operandNumArray),
            ("OperatorWheel", ePlusMinusExpressionTerm.Operator, calc.operatorNumArray),
            ("RightWheel", ePlusMinusExpressionTerm.RightOperand, calc.operandNumArray),
        ];
        // The three arrays take their length from layout, so a row added there grows them
        // together; the order of the rows sets the index.
        calc.arrows = new PlusMinusArrow_0?[layout.Length];
        calc.rotationPans = new PlusMinusRotationPan_0?[layout.Length];
        calc.flipClocks = new PlusMinusFlipClock_0?[layout.Length];
        for (var i = 0; i < layout.Length; i++)
        {
            var (name, term, ring) = layout[i];
            var wheel = new EngineObject(name, wheels);
            calc.rotationPans[i] = Face(wheel, term, ring);
            var arrow = new EngineObject("Arrow", wheel).AddComponent<PlusMinusArrow>();
            arrow.type = term;
            // The arrow gets the same ring its face was labelled from, so both refer to the same
            // numbers in the same order.
            arrow.numberArray = ring;
            calc.arrows[i] = arrow;
            calc.flipClocks[i] = Clock(wheel);
        }
    }

    // Built before the scene root is switched on, so the clock finds its stacks when it wakes.
    private static PlusMinusFlipClock Clock(EngineObject wheel)
    {
        var obj = new EngineObject("FlipClock", wheel);
        var clock = obj.AddComponent<PlusMinusFlipClock>();
        clock.topCards = Cards(obj, "topCards");
        clock.bottomCards = Cards(obj, "bottomCards");
        return clock;
    }

    private static EngineObject Cards(EngineObject clock, string name)
    {
        var stack = new EngineObject(name, clock);
        // Each stack holds card0 to card2, with a white background and a grey "?" until a value is
        // written.
        for (var i = 0; i < 3; i++)
        {
            var card = new EngineObject("card" + i, stack);
            new EngineObject("bg", card).AddComponent<Image>().Color = new Rgba(1, 1, 1, 1);
            Slot(card, "text", "?", new Rgba(0.5f, 0.5f, 0.5f, 1));
        }
        return stack;
    }

    private static PlusMinusCircularNumberArray_0 Ring(EngineObject parent, string name, int[] values)
    {
        var ring = new EngineObject(name, parent).AddComponent<PlusMinusCircularNumberArray>();
        ring.numberArray = values;
        return ring;
    }

    private static PlusMinusRotationPan Face(EngineObject wheel, ePlusMinusExpressionTerm term, PlusMinusCircularNumberArray_0 ring)
    {
        var obj = new EngineObject("RotationPan", wheel);
        var pan = obj.AddComponent<PlusMinusRotationPan>();
        pan.light_ani = obj.AddComponent<StateAnimator>();
        pan.number = new EngineObject("number", obj);
        // One label per ring entry, n0 upward, so the ring must be filled first. On the operator
        // wheel an entry of 0 reads "+" and anything else "-"; on an operand wheel 7 reads "7", in
        // the invariant culture so that the device's locale can't alter it.
        for (var i = 0; i < ring.Count; i++)
            Slot(pan.number, "n" + i, term == ePlusMinusExpressionTerm.Operator ? (ring[i] == 0 ? "+" : "-") : ring[i].ToString(System.Globalization.CultureInfo.InvariantCulture), new Rgba(1, 1, 1, 1)).AddComponent<ZQ7TextGradient>();
        // An extra label beyond the ring's entries, empty at build time and without the gradient;
        // code that counts the children of number has to allow for it.
        Slot(pan.number, "stopped", "", new Rgba(1, 0.81f, 0.03f, 1));
        pan.number_bg = new EngineObject("number_bg", obj);
        pan.number_bg.SetActive(false);
        pan.edge = new EngineObject("edge", obj);
        pan.edge.SetActive(false);
        pan.bgEffect = new EngineObject("bgEffect", obj);
        pan.bgEffect.SetActive(false);
        return pan;
    }

    /// <summary>
    /// Returns the object rather than its label, so that Face can add the gradient to the numbered
    /// slots only.
    /// </summary>
    private static EngineObject Slot(EngineObject parent, string name, string text, Rgba color)
    {
        var obj = new EngineObject(name, parent);
        var label = obj.AddComponent<TextLabel>();
        label.Text = text;
        label.Color = color;
        obj.AddComponent<ZQ7Outline>();
        return obj;
    }
}
