/*
 * Manages the pet's model and its elite skin. A tap on the skin button or on the offer's claim
 * reaches OnSkinClick, which swaps the skins if the elite one is open and otherwise shows an ad
 * whose reward is UnlockSkin. WearSkin then brings the pet, the model and the button into line.
 * The model arrives asynchronously, so code that uses _petModel allows for null.
 */
namespace Skulker.Game.Meta.Upgrading;

public sealed partial class PetController
{
    private const float OfferZoom = 1.5f;

    private DisplayModel? _petModel;

    /// <summary>Counts the models dropped, so that a load which was overtaken places nothing.</summary>
    private int _loadNumber;

    private bool IsSkinUnlocked => Pet.IsSkinOpened(SkinData.EliteId);
    private string EliteSkinSprite => Pet.GetSkinData(SkinData.EliteId)?.skinSpriteName ?? "";

    protected override void OnSkinClick()
    {
        if (_petData is null || !IsMaxLevel)
            return;

        // Closing comes first: it puts the active skin back on the model and returns the home
        // button, even if the ad is then not earned.
        ShowSkinView(false);
        if (IsSkinUnlocked)
            WearSkin(OtherSkin(Pet.activeSkinId));
        else
            ShowAd(AdPlacement.RewardUnlockPetSkin, TrackId.Reward_pet_unlockSkin, UnlockSkin);
    }

    private void OnSkinNoThanks()
    {
        ShowSkinView(false);
        View.SetSkinLock(false).SetSkinForAd(true).btnSkin.WaitForRewardedAd();
    }

    private void UnlockSkin()
    {
        // Opened before it is worn, since WearSkin redraws the button from IsSkinUnlocked.
        Pet.OpenSkin(SkinData.EliteId);
        WearSkin(SkinData.EliteId);
    }

    private void WearSkin(int skinId)
    {
        Pet.SetActiveSkin(skinId);
        _petModel?.ApplySkin(Pet);
        UpdateSkinButton();
    }

    /// <summary>The button always shows the skin that a tap leads to.</summary>
    private void UpdateSkinButton()
    {
        // While the elite skin is closed, the button has a lock below the highest level and the ad
        // mark at it. Once it is open, neither shows.
        var isForAd = IsMaxLevel && !IsSkinUnlocked;
        View.SetSkinTopTitle(IsSkinUnlocked ? "" : Texts.Get(TextId.EliteSkin))
            .SetSkinBottomTitle(IsSkinUnlocked ? "" : $"{MaxLevel} {Texts.Get(TextId.Level)}")
            .SetSkinIcon(IsSkinUnlocked && Pet.activeSkinId == SkinData.EliteId ? null : EliteSkinSprite)
            .SetSkinLock(!IsMaxLevel && !IsSkinUnlocked)
            .SetSkinForAd(isForAd);
        if (isForAd)
            View.btnSkin.WaitForRewardedAd();
    }

    // Without a model there is nothing to show off, and the skin button makes the same offer.
    private void OfferEliteSkin()
    {
        View.SetSkinBottomTitle("").SetSkinLock(false).SetSkinForAd(true);
        ShowSkinView(_petModel is not null);
    }

    /// <summary>The model wears the elite skin only for as long as the offer is open.</summary>
    private void ShowSkinView(bool visible)
    {
        _petModel?.Pose(visible, Pet.uiPetViewScaleFactor * (visible ? OfferZoom : 1));
        _petModel?.ApplySkin(Pet, visible ? SkinData.EliteId : Pet.activeSkinId);
        View.ShowSkinView(visible).btnHome.Active = !visible;
        if (visible)
            View.btnSkinClaim.WaitForRewardedAd();
    }

    private void LoadModel()
    {
        // DropModel raises the number, so it has to run before the number is captured. A load that
        // holds 1 finds 2 if another has started since, and its template is ignored. Hide calls
        // DropModel too, so a load that ends after closing is ignored as well.
        DropModel();
        var number = _loadNumber;
        Pet.petPrefabReference.LoadAsync(template =>
        {
            if (number == _loadNumber)
                OnLoadComplete(template);
        });
    }

    private void OnLoadComplete(Template template)
    {
        _petModel = new DisplayModel(template, View.modelContainer, Pet.uiPetViewScaleFactor, Pet.uiPetViewOffset);
        _petModel.ApplySkin(Pet, Pet.activeSkinId);
    }

    private void DropModel()
    {
        _loadNumber++;
        _petModel?.Destroy();
        _petModel = null;
    }
}
