namespace Skulker.Game.Core.Pets;

/// <summary>All pets, which of them the player has unlocked, and which one comes along.</summary>
public sealed class PetsLibrary : SaveableScriptable
{
    /// <summary>Every pet, in display order.</summary>
    public PetData[] pets = [];

    /// <summary>The pet that accompanies the player; 0 or less for none.</summary>
    [SaveableField("activePetId")]
    public int activePetId;

    /// <summary>The unlocked pets, in the order they were unlocked.</summary>
    [SaveableField("unlockedPetIds")]
    public int[] unlockedPetIds = [];

    /// <summary>The active pet, with its stored level and skins freshly read.</summary>
    public PetData? GetActivePetData()
    {
        var pet = GetPetById(activePetId);
        pet?.Load();
        return pet;
    }

    public PetData? GetPetById(int petId) => Array.Find(pets, pet => pet.petId == petId);

    /// <summary>Any pet of the library, locked or not; none when the library has none.</summary>
    public PetData? GetRandomPetData() => pets.Length > 0 ? Rng.Pick(pets) : null;

    public bool IsPetOpened(int petId) => unlockedPetIds.Contains(petId);

    /// <summary>Chooses an unlocked pet, or none with 0; a locked pet is ignored.</summary>
    public void SetActivePet(int petId)
    {
        if (petId > 0 && !IsPetOpened(petId))
            return;

        activePetId = petId;
        Save();
    }

    public void UnlockPet(int petId)
    {
        if (IsPetOpened(petId))
            return;

        unlockedPetIds = [.. unlockedPetIds, petId];
        Save();
    }

    public void UnlockAllPets()
    {
        foreach (var pet in pets)
            UnlockPet(pet.petId);
    }

    public void ClearUnlockedPets()
    {
        unlockedPetIds = [];
        SetActivePet(0);
    }

    public void SetActivePetLevel(int level)
    {
        if (activePetId > 0 && GetPetById(activePetId) is { } pet)
            pet.Level = level;
    }

    /// <summary>Writes the active and the unlocked pets to the log.</summary>
    public void ShowPetInfo()
    {
        var unlocked = string.Join(",", unlockedPetIds);
        Log.Info(
            GetActivePetData() is { } pet
                ? $"activePetId = {activePetId} ActivePetLevel = {pet.Level}, unlockedPetIds = {unlocked}"
                : $"activePetId = {activePetId} unlockedPetIds = {unlocked}"
        );
    }
}
