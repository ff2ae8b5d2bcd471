namespace Skulker.Game.Meta.Bases;

// The first visit asks for a tap on the first button, then on the second, and ends with a tap on any.
public sealed partial class BaseUpgradeController
{
    private const int StrictSteps = 2;

    private bool _isTurorial;

    /// <summary>The steps taken. A tap counts even if it buys nothing, so a poor player is never stuck.</summary>
    private int _btnTutorialIndex;

    private int _btnNextTutorialButtonIndex;

    private static TutorialController Tutorial => Menu.Screen<TutorialController>();

    private bool IsTutorialStrict => _isTurorial && _btnTutorialIndex < StrictSteps;

    /// <summary>The button that the hand points at.</summary>
    private BaseUpgradeButton TutorialButton => View.upgradeButtons[_btnNextTutorialButtonIndex];

    public BaseUpgradeController SetTutorialMode()
    {
        _isTurorial = true;
        return this;
    }

    private static void StartTutorial()
    {
        Tutorial.ShowTutorialHand(true).SetTutorialHandDirection(right: true).Show();
        Menu.Screen<TabBarController>().Hide();
    }

    /// <summary>False when the tap is refused.</summary>
    private bool ProcessTutorial(BaseUpgradeButton tapped)
    {
        if (IsTutorialStrict && tapped != TutorialButton)
        {
            ShowNotify(TextId.MsgCompleteTutorialFirst);
            return false;
        }

        _btnTutorialIndex++;
        if (_btnTutorialIndex >= View.upgradeButtons.Length)
        {
            Tutorial.Hide();
            _isTurorial = false;
        }
        else if (_btnTutorialIndex == StrictSteps)
        {
            _btnNextTutorialButtonIndex = 0;
            Menu.Screen<TabBarController>().Show();
        }
        else
            _btnNextTutorialButtonIndex = _btnTutorialIndex;

        UpdateAllButtonsView(onlyUpdateView: true);
        return true;
    }
}
