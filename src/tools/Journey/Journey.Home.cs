using Mellowtail.App;
using Mellowtail.MainScene;
using Mellowtail.Stage;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

// The home: the quest list, the stories and what lies over the main screen.
public sealed partial class Journey
{
    /// <summary>Pays for a quest on its entry in the list, chooses a style when asked, and plays its end script.</summary>
    public void FinishQuest(int questID)
    {
        Node? Entry() =>
            Menu
                .UIQuestPanel.UIQuestItemList.SingleOrDefault(item =>
                    item.Node.ActiveSelf && item.QuestData?.id == questID
                )
                ?.Node;
        // The list's entries fade in after the tab has opened.
        Game.RunFor(1);
        Game.Click(TestGame.Named(Entry() ?? throw new JourneyFault($"quest {questID} is not listed"), "StarComplete"));
        // A quest that takes time is waited out, as a patient player would, and then finished.
        var housing = UIManager.Current.GetUI<UIHousing>(UIType.kHousing)!;
        for (var waited = 0; !Story.IsActive() && !housing.IsActive(); waited++)
        {
            // The longest quest takes well under an hour.
            Expect(waited < 3600, $"quest {questID} does not start");
            Game.RunFor(1);
            if (
                Menu.IsActive()
                && Entry() is { } entry
                && TestGame.Named(entry, "EndComplete") is { ActiveInHierarchy: true } end
            )
                Game.Click(end);
        }
        if (housing.IsActive())
        {
            Game.RunFor(Kit.OpenSeconds + 0.1f);
            // The second style, so that what is kept is the player's choice and not the first row.
            var choice = housing.HousingItemList[1];
            Game.Click(choice.Node);
            Chosen[choice.HousingData!.groupID] = choice.HousingData;
            Game.Click(TestGame.Named(housing.Node, "OK"));
            Game.RunUntil(Story.IsActive, withinSeconds: 5);
        }
        PlayStory();
    }

    /// <summary>
    /// Taps through the story that plays until it ends and its requests are answered, giving the nickname when asked.
    /// </summary>
    public void PlayStory()
    {
        var profile = Story.Node.Tree(includeInactive: true).Single(node => node.Name == nameof(UIProfile));
        for (var taps = 0; Story.IsActive(); taps++)
        {
            Expect(taps < 300, $"script {Story.Script?.ID} stops at step {Story.CurrentActionIndex}");
            if (profile.ActiveSelf)
            {
                Game.Click(profile.Require<UIProfile>().NicknameInput.Node);
                Game.Type(Nickname);
                Game.Click(TestGame.Named(profile, "Check"));
                Game.RunFor(0.5f);
                Game.Click(TestGame.Named(profile, "OK"));
                RunUntilAnswered();
            }
            else if (Story.Node["TouchScreen"].ActiveInHierarchy)
                Game.Click(Story.Node["TouchScreen"]);
            Game.RunFor(0.3f);
        }
        RunUntilAnswered();
        Game.RunFor(1);
    }

    /// <summary>
    /// Takes the day's attendance stamp when the arrival offers it, does what the main screen teaches at this stage,
    /// puts away the notices of the arrival, and opens the quest list unless it came by itself.
    /// </summary>
    public void OpenQuests()
    {
        Game.TakeAttendance();
        // The arrival's notices come one after another, so the quest button is pressed only with nothing over it.
        for (var steps = 0; !Menu.IsActive(); steps++)
        {
            Expect(steps < 20, $"the quest list does not open under {string.Join(", ", OpenScreens())}");
            Game.RunFor(1);
            if (TutorialManager.Current.IsShowingTutorial)
                Game.Click(TutorialManager.Current.ShownTarget ?? Game.Find<UITutorial>().Node);
            else if (IsAnythingOverTheHome())
                PutAway();
            else
                Game.Click(Game.Find<UIMain>().Node.Tree().First(node => node.Name == "QuestButton"));
            RunUntilAnswered();
        }
        Game.RunFor(Kit.OpenSeconds + 0.1f);
    }

    /// <summary>
    /// Puts away what lies on top by the back key, or by its close button when it waits for an answer and the back key
    /// leaves it there.
    /// </summary>
    private void PutAway()
    {
        var before = OpenScreens().ToList();
        Game.PressBack();
        Settle();
        if (
            OpenScreens().SequenceEqual(before)
            && World.Scene.FindAll<Button>().LastOrDefault(IsCloseButton) is { } close
        )
            Game.Click(close.Node);
    }

    private static bool IsCloseButton(Button button) =>
        button.IsActiveAndEnabled && button.Interactable && button.Node.Name == "Close";

    /// <summary>Whether a screen or popup other than the home's own bars lies open over it.</summary>
    private static bool IsAnythingOverTheHome() =>
        OpenScreens().Any(type => type is not (UIType.kMain or UIType.kCurrency or UIType.kMainPopup));

    private static IEnumerable<UIType> OpenScreens() =>
        Enum.GetValues<UIType>().Where(type => UIManager.Current.GetUI(type)?.IsActive() == true);

    /// <summary>
    /// Clears the home of everything over it, the menu included: does what a tutorial points at and puts away the
    /// rest, until nothing more comes.
    /// </summary>
    public void CloseMenu()
    {
        for (var steps = 0; ; steps++)
        {
            Expect(steps < 20, $"the home cannot be cleared of {string.Join(", ", OpenScreens())}");
            if (TutorialManager.Current.IsShowingTutorial)
                Game.Click(TutorialManager.Current.ShownTarget ?? Game.Find<UITutorial>().Node);
            else if (OpenScreens().Any(type => type is not (UIType.kMain or UIType.kCurrency)))
                PutAway();
            else
                return;
            Settle();
            RunUntilAnswered();
        }
    }
}
