/*
 * Builds a row with a language's flag, its name and a check mark, and restyles it when IsSelected
 * is set. The face gets no picture in the constructor, so IsSelected must be set once, to either
 * value, before the row looks complete.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Loader;

/// <summary>A language to choose: its flag and its name in its own words.</summary>
public sealed class LanguageRow : ClickButton
{
    private readonly Image face;
    private readonly BodyText title;
    private readonly Image mark;

    public LanguageRow(LangObjet language)
    {
        (Name, Size, Language) = ($"language_{language.Code}", new(776, 106), language);
        string stored = Languagecontroller.lang_title[language.Index];
        string name = Languagecontroller.CheckReverseRTLCurrentLangNull(stored, language.Index);
        face = Add(new Image { Stretch = Axes.Both });
        Add(new Image(new Plate(Palette.White))
        {
            Anchor = At.Left,
            Position = new(66, 0),
            Size = new(82),
            Children = [new Image(language.Photo) { Margin = 4 }],
        });
        // The margins clear both sides: the flag's plate ends at 66 + 41 = 107 from the left, and
        // the check mark at 64 + 40 = 104 from the right.
        title = Add(new BodyText(name, 50) { Margin = new(Left: 136, Right: 120), Align = TextAlign.Left });
        mark = new Image("icons/check", 80);
        Add(new Image(new Well()) { Anchor = At.Right, Position = new(-64, 0), Size = new(60), Children = [mark] });
    }

    public LangObjet Language { get; }

    public bool IsSelected
    {
        set
        {
            face.Picture = new Slab(value ? Palette.Gold : Palette.Dusk, 32) { Lip = 8, Shadow = false };
            title.Color = value ? Palette.Ink : Palette.White;
            mark.Visible = value;
            // Only a selection pops the mark in, and setting true again replays it.
            if (value)
            {
                mark.Animate().PopIn();
            }
        }
    }
}
