namespace Skulker.Game.Meta.Merging;

// From a tap on an element up to a matching pair on the pedestals.
public sealed partial class Generator
{
    private const string ClickSound = "item_click";
    private const int Pair = 2;

    /// <summary>Picks the tapped element, or puts it back if it is picked already.</summary>
    public void OnElementSelected(GeneratorItemView view)
    {
        if (!AcceptsTapOn(view.elementName))
            return;

        if (selectedElements.Contains(view.elementName))
            DeselectItem(view);
        else if (view.unlockedByAds || !generatorData.IsEpicElement(view.elementName))
            SelectItem(view.elementSlot, view);
        else
            PlayAds(() => SelectItem(view.elementSlot, view));

        EventElementClicked?.Invoke();
    }

    private bool AcceptsTapOn(ElementsNames element)
    {
        if (_mutationStarted || IsLocked || (MainMenu.TutorialShown && element != MainMenu.CurrentElementName))
            return false;

        // There is no third pedestal, though every view is pickable again while the second pick is still hopping.
        return selectedElements.Count < Pair || selectedElements.Contains(element);
    }

    private void SelectItem(ElementSlot? slot, GeneratorItemView? view)
    {
        if (!slot.Exists())
        {
            Log.Error("Generator SelectItem: elementSlot IS NULL!!!");
            return;
        }
        if (!view.Exists())
        {
            Log.Error("Generator SelectItem: itemView IS NULL!!!");
            return;
        }

        slot.HideMarks();
        // The first pick may have been put back while the second one stayed: the next pick then takes the first
        // pedestal, for a pair merges only from both.
        var isSecond = _firstPedestalPick is not null;
        var pedestal = isSecond ? selectedElement2Container : selectedElement1Container;
        if (!isSecond)
            _firstPedestalPick = view.elementName;
        view.MoveToTarget(pedestal, selected: true, fast: isSecond, TryStartMutation);
        selectedElements.Add(view.elementName);
        UpdateItemsState();
        SoundManager.PlayAudioClip(ClickSound);
    }

    private void DeselectItem(GeneratorItemView view)
    {
        if (generatorData.IsEpicElement(view.elementName))
            view.unlockedByAds = true;

        view.MoveToTarget(view.parent, selected: false, fast: false, TryStartMutation);
        selectedElements.Remove(view.elementName);
        if (_firstPedestalPick == view.elementName)
            _firstPedestalPick = null;
        UpdateItemsState();
        SoundManager.PlayAudioClip(ClickSound);
    }

    /// <summary>After the first pick only its partners can be picked.</summary>
    private void UpdateItemsState()
    {
        foreach (var view in elements)
        {
            if (!selectedElements.Contains(view.elementName))
                view.UpdateState(
                    selectedElements is not [var first] || generatorData.IsCanMergeElements(first, view.elementName)
                );
        }
    }

    private static void PlayAds(Action success) =>
        RewardedAds.ShowThen(
            AdPlacement.RewardGeneratorEpic,
            opened: () => StatsWrapper.Track(TrackId.Ads_reward_show),
            closed: isEarned =>
            {
                if (isEarned)
                    success();
                StatsWrapper.Track(TrackId.Reward_generator_epic);
            }
        );

    /// <summary>Runs at the end of every hop.</summary>
    private void TryStartMutation()
    {
        UpdateTip();

        // The first pick's hop is the slower one, and may end after the second's has started the merge.
        if (_mutationStarted || selectedElements is not [var first, var second])
            return;
        if (Menu.Screen<TabBarController>() is { CurrentTab: not TabKind.Generator })
            return;
        if (selectedElement1Container.ChildCount == 0 || selectedElement2Container.ChildCount == 0)
            return;
        if (Array.Find(generatorData.receipts, entry => entry.IsMadeOf(first, second)) is not { } recipe)
            return;

        SharedData.roundData.heroData = recipe.heroData;
        SaveBoxLoader.Edit(saveBox =>
            saveBox.unusedElements = [.. saveBox.unusedElements.Where(id => id != (int)first && id != (int)second)]
        );
        StartMutation(recipe.heroData);
    }
}
