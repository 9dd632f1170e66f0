/*
 * Start schedules t1, which starts a coroutine that empties the object's Text and adds its content
 * back letter by letter.
 */
using System.Collections;
using Garage.Engine;
using Garage.Engine.Timing;
using Garage.Engine.UI;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Types its own text out again from 0.1 s after it starts, one letter every second frame.</summary>
public class TextArray : Behaviour
{
    public float letterPause = 0.1f;
    private string message = "";
    private Text? textComp;

    protected override void Start()
    {
        // Overrides any value set on the field; with a negative wait the pace comes from the
        // yields.
        letterPause = -50f;
        Invoke(nameof(t1), 0.1f);
    }

    public void t1() => StartCoroutine(TypeText());

    private IEnumerator TypeText()
    {
        textComp = GetComponent<Text>();
        if (textComp == null)
        {
            yield break;
        }
        // Copied before clearing, because the loop below reads the letters from it.
        message = textComp.text;
        textComp.text = "";
        foreach (var letter in message)
        {
            textComp.text += letter;
            yield return null;
            yield return new WaitForSeconds(letterPause);
        }
    }
}
