using System.Numerics;
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Engine.UI;

namespace Garage.Game.Assembly;

/// <summary>
/// The opening of an assembly view: the task popup comes up; its OK closes it and, 1 s later,
/// reveals the chosen car's frame, objects and first part with the score and the menu buttons.
/// One implementation; the members differ only in their reveal.
/// </summary>
public abstract class ViewIntro : Behaviour
{
    public const float CloseDelay = 0.6f;
    public const float RevealDelay = 0.4f;
    public const float BgDelay = 1f;

    public static readonly Vector3 CharactersPosition = new(0f, -0.82f, 0f);

    public GameObject? Score;
    public GameObject? MenuButtons;
    public List<GameObject?> Frame = [];
    public List<GameObject?> ShowObjects = [];
    public List<GameObject?> Transform_Object = [];
    public GameObject? CarFrame;
    public GameObject? Dialoge;
    public GameObject? Task_To_Perform;
    public GameObject? Task_To_Perform_Anim;
    public GameObject? BG;
    public GameObject? Characters_Position;
    public int selectedCar;

    /// <summary>The car this scene shows when "SelectedCar" names no entry of its lists.</summary>
    public int ownCar;

    protected abstract IntroMember Member { get; }

    protected override void Start()
    {
        selectedCar = Prefs.GetInt(AssemblyKeys.SelectedCar);
        if (Characters_Position != null)
        {
            Characters_Position.transform.position = CharactersPosition;
        }
        CarFrame?.SetActive(true);
        Invoke(nameof(t3), 0f);
    }

    private void t3()
    {
        Task_To_Perform?.SetActive(true);
        Dialoge?.SetActive(false);
    }

    public void OK()
    {
        Task_To_Perform_Anim?.GetComponent<Engine.Animation.Animation>()?.Play("PopupClose");
        if (Task_To_Perform?.GetComponent<Image>() is { } image)
        {
            image.enabled = false;
        }
        BG?.SetActive(true);
        Invoke(nameof(Char), CloseDelay);
    }

    private void Char()
    {
        Task_To_Perform?.SetActive(false);
        Invoke(nameof(t4), 0f);
    }

    private void t4() => Invoke(nameof(t5), RevealDelay);

    private void t5()
    {
        Reveal(AssemblyCar.ShownCar(selectedCar, Transform_Object.Count, ownCar));
        Invoke(nameof(t6), BgDelay);
    }

    private void t6() => BG?.SetActive(false);

    protected virtual void Reveal(int car)
    {
        Score?.SetActive(true);
        MenuButtons?.SetActive(true);
        AssemblyServices.At(ShowObjects, car)?.SetActive(true);
        AssemblyServices.At(Transform_Object, car)?.SetActive(true);
        AssemblyServices.At(Frame, car)?.SetActive(true);
    }

    protected static void ShowChild(GameObject? root, int index)
    {
        if (root != null && index >= 0 && index < root.transform.childCount)
        {
            root.transform.GetChild(index).gameObject.SetActive(true);
        }
    }
}
