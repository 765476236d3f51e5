/*
 * Supplies the wording of the lobby: tab names, room cards, and two windows about levels. The
 * levelup_dialog fields name the window that shows rewards and progress, while the level_up_popup
 * fields announce a level just gained, so the similar prefixes are easy to mix up. Most texts are
 * plain labels; those with {0} need a number from the caller before they are shown.
 */
namespace Zorvanti.Game.Core.Text;

// The tab bar, the room cards and the level ladder.
public static partial class Languagecontroller
{
    public static readonly Phrase tabbar_shop = new(
        en: "Shop", fr: "Boutique", de: "Shop", es: "Tienda", pt: "Loja",
        ru: "Магазин", pl: "Sklep", it: "Negozio", he: "חנות");

    public static readonly Phrase tabbar_results = new(
        en: "Results", fr: "Résultats", de: "Ergebnisse", es: "Resultados", pt: "Resultados",
        ru: "Результаты", pl: "Wyniki", it: "Risultati", he: "תוצאות");

    public static readonly Phrase tabbar_leaderboard = new(
        en: "Leaderboard", fr: "Classement", de: "Rangliste", es: "Clasificación", pt: "Ranking",
        ru: "Рейтинг", pl: "Ranking", it: "Classifica", he: "דירוג");

    public static readonly Phrase tabbar_lobby = new(
        en: "Lobby", fr: "Accueil", de: "Lobby", es: "Inicio", pt: "Início",
        ru: "Лобби", pl: "Lobby", it: "Lobby", he: "לובי");

    public static readonly Phrase tabbar_gifts = new(
        en: "Gifts", fr: "Cadeaux", de: "Geschenke", es: "Regalos", pt: "Presentes",
        ru: "Подарки", pl: "Prezenty", it: "Regali", he: "מתנות");

    public static readonly Phrase tabbar_account = new(
        en: "Account", fr: "Profil", de: "Profil", es: "Perfil", pt: "Perfil",
        ru: "Профиль", pl: "Profil", it: "Profilo", he: "פרופיל");

    /// <summary>
    /// A bare label with no placeholder; the amount is displayed next to it.
    /// </summary>
    public static readonly Phrase lobby_entry_fee = new(
        en: "Entry fee", fr: "Entrée", de: "Eintritt", es: "Entrada", pt: "Entrada",
        ru: "Вход", pl: "Wpisowe", it: "Ingresso", he: "דמי כניסה");

    public static readonly Phrase lobby_play = new(
        en: "Play", fr: "Jouer", de: "Spielen", es: "Jugar", pt: "Jogar",
        ru: "Играть", pl: "Graj", it: "Gioca", he: "שחקו");

    /// <summary>
    /// The field name gives no hint of the wording: this is the label "Our games".
    /// </summary>
    public static readonly Phrase lobby_quorvel = new(
        en: "Our games", fr: "Nos jeux", de: "Unsere Spiele", es: "Nuestros juegos", pt: "Nossos jogos",
        ru: "Наши игры", pl: "Nasze gry", it: "I nostri giochi", he: "המשחקים שלנו");

    /// <summary>
    /// {0} is the first level at which the room is open, not the last one where it is closed. With
    /// 5, English reads "Unlock at level 5" and German "Ab Level 5", so the check behind it has to
    /// let level 5 in.
    /// </summary>
    public static readonly Phrase lobby_unlock = new(
        en: "Unlock at level {0}", fr: "Dès le niveau {0}", de: "Ab Level {0}",
        es: "Se abre en el nivel {0}", pt: "Libera no nível {0}", ru: "С уровня {0}",
        pl: "Od poziomu {0}", it: "Dal livello {0}", he: "נפתח ברמה {0}");

    public static readonly Phrase levelup_dialog_title = new(
        en: "Level Rewards", fr: "Cadeaux de niveau", de: "Level-Belohnungen", es: "Premios de nivel", pt: "Prêmios de nível",
        ru: "Награды за уровни", pl: "Nagrody za poziomy", it: "Premi di livello", he: "פרסי רמות");

    public static readonly Phrase levelup_dialog_progress = new(
        en: "Your progress", fr: "Ta progression", de: "Dein Fortschritt", es: "Tu progreso", pt: "Seu progresso",
        ru: "Ваш прогресс", pl: "Twoje postępy", it: "I tuoi progressi", he: "ההתקדמות שלכם");

    /// <summary>
    /// Split over two lines by a fixed break in each language, so the label needs room for two
    /// lines. A translation without the break would come out as one long line.
    /// </summary>
    public static readonly Phrase level_up_popup_headline = new(
        en: "LEVEL\nUP", fr: "NIVEAU\nSUPÉRIEUR", de: "NEUES\nLEVEL", es: "NUEVO\nNIVEL", pt: "NOVO\nNÍVEL",
        ru: "НОВЫЙ\nУРОВЕНЬ", pl: "NOWY\nPOZIOM", it: "NUOVO\nLIVELLO", he: "עליתם\nרמה");

    /// <summary>
    /// Starts in lower case because it reads on from level_up_popup_headline. {0} is the number of
    /// spins awarded: 10 gives "you got 10 free spins!". Russian and Polish write "+10" after a
    /// colon, so no noun has to agree with the number.
    /// </summary>
    public static readonly Phrase level_up_popup_description = new(
        en: "you got {0} free spins!", fr: "tu gagnes {0} tours gratuits !", de: "du bekommst {0} Gratis-Drehs!",
        es: "¡tienes {0} giros gratis!", pt: "você ganhou {0} giros grátis!", ru: "бесплатные вращения: +{0}!",
        pl: "darmowe spiny: +{0}!", it: "hai vinto {0} giri gratis!", he: "קיבלתם {0} סיבובים חינם!");

    /// <summary>
    /// Accepts the spins just announced, and level_up_popup_later puts them off; the pair belongs
    /// under level_up_popup_description.
    /// </summary>
    public static readonly Phrase level_up_popup_spinnow = new(
        en: "Spin now", fr: "Tourner", de: "Jetzt drehen", es: "Girar ya", pt: "Girar agora",
        ru: "Крутить", pl: "Zakręć", it: "Gira ora", he: "סובבו עכשיו");

    public static readonly Phrase level_up_popup_later = new(
        en: "Later", fr: "Plus tard", de: "Später", es: "Más tarde", pt: "Depois",
        ru: "Позже", pl: "Później", it: "Più tardi", he: "אחר כך");
}
