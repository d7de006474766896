/*
 * Draws the poster for whichever summon Show is given, reusing one set of widgets. Picture and
 * parade lie stacked in the same space, and Show makes one of them active by whether the summon is
 * for pets. It then picks one of three fillers, which set the title and note and either the
 * picture or the parade.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Summons;

/// <summary>A summon's poster: its picture or a parade of pets, under its name and a line about it.</summary>
sealed class SummonBanner : Widget
{
    const int ParadeLength = 3;
    const int BestStandardGrade = 5;
    const float PetSize = 168;
    const float BobHeight = 8;
    const float BobSeconds = 1.1f;

    readonly Spotlight _light = new();
    readonly Label _title = Kit.Value(Styles.Ribbon).Centered().Named("title");
    readonly Label _note = Kit.Value(Styles.Body.OverArt()).Centered().Wrapped().Named("note");
    readonly Image _picture = new Image().At(Anchor.Fill);
    readonly Image[] _pets = [.. Enumerable.Range(0, ParadeLength).Select(_ => Kit.Icon(null, PetSize))];
    readonly Row _parade;

    public SummonBanner()
    {
        _parade = Kit.Row(_pets).Packed(Align.Center).At(Anchor.Fill);
        var art = Kit.Stack(_picture, _parade).Grow();
        this.With(_light, Kit.Column(Theme.SmallGap, _title, art, _note).Padded(Theme.Padding)).Named("banner");
        // Each pet bobs 0.15 seconds slower than the one before, at 1.1, 1.25 and 1.4, so they
        // drift out of step.
        foreach (var (i, pet) in _pets.Index())
            pet.TweenPosition(new(0, BobHeight), BobSeconds + i * 0.15f)
                .Ease(Ease.InOutSine)
                .Loop(yoyo: true)
                .RealTime();
    }

    public void Show(SummonStanding summon)
    {
        (_picture.Active, _parade.Active) = (!summon.IsPet, summon.IsPet);
        _light.Show(summon.IsPickUp ? Theme.Gold : summon.Kind.Hue);
        // Tested before IsPet, so a summon that is both gets the featured texts and parade.
        if (summon.IsPickUp)
            ShowFeatured(summon);
        else if (summon.IsPet)
            ShowStandardPets();
        else
            ShowEquipment(summon.Kind);
    }

    void ShowEquipment(SummonKind kind)
    {
        _picture.Key = kind.Picture;
        _title.SetKey($"{kind.Picture}_title");
        _note.SetKey("summon_tab_note");
    }

    void ShowStandardPets()
    {
        _title.SetKey("pet_summon_title");
        _note.SetKey("pet_summon_desc");
        // Sorting by a random value shuffles the pets of grade 5 and below, so each call can show
        // a different three.
        Parade(Static_Pet.GetList().Where(pet => pet.grade <= BestStandardGrade).OrderBy(_ => Chance.Looks.Value()));
    }

    void ShowFeatured(SummonStanding summon)
    {
        _title.SetKey($"SelectInfo_{Static_Event.GetInfo_MasterWithEventType((EventType)summon.Type)?.eventID}");
        _note.SetKey("pet_pickup_summon_desc");
        Parade(Static_Pet.GetList().OrderByDescending(pet => pet.grade));
    }

    void Parade(IEnumerable<PetRow> pets)
    {
        // Zip stops at the shorter side, so only the first three pets of a longer list appear; the
        // caller's order decides which.
        foreach (var (picture, pet) in _pets.Zip(pets))
            picture.Key = pet.petID;
    }
}
