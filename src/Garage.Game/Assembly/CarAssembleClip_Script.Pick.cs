using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Repair;

namespace Garage.Game.Assembly;

/// <summary>The car pick inside the intro, and the second half of the talk that ends with the task book.</summary>
public partial class CarAssembleClip_Script
{
    /// <summary>
    /// Picks car <paramref name="carNo"/>: car 1 always, car 2 only once it is open, shows its book;
    /// any other pick leaves the books and highlights as they are. The talk goes on in every case.
    /// </summary>
    public void SelectCar1(int carNo)
    {
        Time.timeScale = 1f;
        Prefs.SetInt(AssemblyKeys.SelectedCar, carNo);
        HideAll(Cars);
        if (carNo == 0)
        {
            HideAll(Select_Car);
            Show(Books, 0, true);
            Show(Books, 1, false);
        }
        else if (carNo == 1 && Prefs.GetInt(AssemblyKeys.UnlockedCars) >= 1)
        {
            HideAll(Select_Car);
            Show(Books, 0, false);
            Show(Books, 1, true);
        }
        // Reports the car counted from 1, so carNo 0 is sent as "1"; the invariant culture keeps
        // the text the same in each locale.
        AssemblyServices.Event("CarSelection_Screen_SelectButton_Clicked", "Car_Name", (carNo + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Show(SelectCarButton, false);
        // Index 0 is used whichever car was picked; SelectCar2 and SelectCar3 show entries 1 and 2
        // instead.
        ShowOnly(Skip_Buttons, 0);
        ShowOnly(Next, 0);
        Invoke(nameof(CustomerCheck6_5), 0.5f);
    }

    /// <summary>
    /// Unlike SelectCar1, saves no pick and reports no event; it changes the display and lets the
    /// talk go on.
    /// </summary>
    public void SelectCar2()
    {
        Time.timeScale = 1f;
        Show(Books, 0, false);
        HideAll(Cars);
        ShowOnly(Select_Car, 1);
        ShowOnly(Skip_Buttons, 1);
        ShowOnly(Next, 1);
        Show(SelectCarButton2, false);
        Invoke(nameof(CustomerCheck6_5), 0.5f);
    }

    public void SelectCar3()
    {
        Time.timeScale = 1f;
        ShowOnly(Select_Car, 2);
        Show(SelectCarButton2, false);
        HideAll(Cars);
        ShowOnly(Skip_Buttons, 2);
        ShowOnly(Next, 2);
        // Waits 3 s, against 0.5 s in the other two picks, so the rest of the talk runs 2.5 s
        // later.
        Invoke(nameof(CustomerCheck6_5), 3f);
    }

    private void CustomerCheck6_5()
    {
        if (Skip_Instructions)
        {
            Show(SelectCar, false);
            Bubble(0, true);
            Line(3, true);
            Clips.Play(Owner, "talk2");
            Invoke(nameof(CustomerCheck7_1), 2.5f);
        }
    }

    private void CustomerCheck7_1()
    {
        if (Skip_Instructions)
        {
            Line(3, false);
            Clips.Play(Owner, "idle1");
            Invoke(nameof(CustomerCheck7), 0.5f);
        }
    }

    private void CustomerCheck7()
    {
        if (Skip_Instructions)
        {
            Line(4, true);
            Clips.Play(Owner, "talk2");
            Invoke(nameof(CustomerCheck8_1), 2.5f);
        }
    }

    private void CustomerCheck8_1()
    {
        if (Skip_Instructions)
        {
            Line(4, false);
            Clips.Play(Owner, "idle1");
            Invoke(nameof(CustomerCheck8_2), 0.5f);
        }
    }

    private void CustomerCheck8_2()
    {
        if (Skip_Instructions)
        {
            Line(5, true);
            Clips.Play(Owner, "talk2");
            Invoke(nameof(CustomerCheck8), 3f);
        }
    }

    private void CustomerCheck8()
    {
        if (Skip_Instructions)
        {
            Clips.Play(Owner, "idle1");
            Clips.Play(Customer, "talk2");
            Bubble(0, false);
            Bubble(1, true);
            Line(5, false);
            Line(7, true);
            Invoke(nameof(CustomerCheck9_1), 2.5f);
        }
    }

    private void CustomerCheck9_1()
    {
        if (Skip_Instructions)
        {
            Line(7, false);
            Clips.Play(Customer, "idle1");
            Invoke(nameof(CustomerCheck9_2), 0.5f);
        }
    }

    private void CustomerCheck9_2()
    {
        if (Skip_Instructions)
        {
            Line(8, true);
            Clips.Play(Customer, "talk2");
            Invoke(nameof(CustomerCheck9_3), 2.5f);
        }
    }

    private void CustomerCheck9_3()
    {
        if (Skip_Instructions)
        {
            Bubble(1, false);
            Line(8, false);
            Clips.Play(Customer, "idle1");
            Invoke(nameof(CustomerCheck9), 0f);
        }
    }

    private void CustomerCheck9()
    {
        if (Skip_Instructions)
        {
            Bubble(0, false);
            // The delays up to here add up to 14.5 s from CustomerCheck6_5, so 15 s from
            // SelectCar1 or SelectCar2 and 17.5 s from SelectCar3.
            Invoke(nameof(Book_Open2), 0f);
            Invoke(nameof(Book_Open), 2f);
        }
    }

    /// <summary>14.5 s after the pick: the task book opens.</summary>
    private void Book_Open2()
    {
        if (Skip_Instructions)
        {
            // Start reads this key, so the next intro shows Skip_2nd_Time from the beginning.
            Prefs.SetInt(EntryKeys.Skipable, 1);
            Show(Skip_2nd_Time, false);
            HideAll(Skip_Buttons);
            Show(Task_Book, true);
        }
    }

    /// <summary>
    /// Follows the book by 2 s and has its own check: if the flag is cleared in between, the
    /// dialogue is not closed here.
    /// </summary>
    private void Book_Open()
    {
        if (Skip_Instructions)
        {
            Show(Circle_Particle, true);
            Show(CarAssemblyDialoge, false);
        }
    }
}
