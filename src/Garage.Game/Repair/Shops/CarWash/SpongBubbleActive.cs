/*
 * Plays the wipe on each sponge touch but adds this spot to the saved SpongCounter only once, so
 * the total that SpongParticel_A_D polls counts distinct spots, not touches.
 */
using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Engine.Settings;
using static Garage.Game.Repair.Shops.CarWash.WashParts;

namespace Garage.Game.Repair.Shops.CarWash;

/// <summary>One foam spot: every touch of the sponge wipes it ("SpongAnim3", then "SpongAnim2" 1.5 s later); the first one counts.</summary>
public class SpongBubbleActive : Behaviour
{
    public const float SettleSeconds = 1.5f;

    public bool Check_Spong;

    protected override void Start()
    {
        // The key is shared by all spots; clearing it keeps an earlier level's saved count from
        // carrying over.
        Prefs.DeleteKey(CarWashKeys.SpongCounter);
        Check_Spong = true;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Is(other, WashTags.Sponge))
        {
            return;
        }
        Play("SpongAnim3");
        // Invoke finds t1 by its name, so it must stay callable without arguments.
        Invoke(nameof(t1), SettleSeconds);
        if (Check_Spong)
        {
            Prefs.SetInt(CarWashKeys.SpongCounter, Prefs.GetInt(CarWashKeys.SpongCounter) + 1);
            Check_Spong = false;
        }
    }

    public void t1() => Play("SpongAnim2");

    private void Play(string clip) => GetComponent<Engine.Animation.Animation>()?.Play(clip);
}
