/*
 * Teaches a new player through short texts: where to tap for a tournament, what XP does, how to
 * daub, what power-ups and boosters are for, which patterns win and when to press BINGO. The order
 * in which they appear is not set here; the fields only hold the words. Many texts point at
 * something on screen or state a rule of play, so a change to the game can make them untrue
 * without any compile error. One phrase reuses another and depends on standing below it. Nearly
 * all the longer Hebrew texts carry their own line breaks, which a new translation should keep in
 * mind.
 */
namespace Zorvanti.Game.Core.Text;

// The first game's lessons and the lobby's first hints.
public static partial class Languagecontroller
{
    /// <summary>
    /// Says "here", so it only makes sense while it is shown next to the thing to be tapped.
    /// </summary>
    public static readonly Phrase tutorial_first_tournament = new(
        en: "Tap here to play your first tournament!",
        fr: "Touche ici pour jouer ton premier tournoi !",
        de: "Tippe hier und spiel dein erstes Turnier!",
        es: "¡Toca aquí para jugar tu primer torneo!",
        pt: "Toque aqui para jogar seu primeiro torneio!",
        ru: "Нажмите здесь и сыграйте первый турнир!",
        pl: "Dotknij tutaj i zagraj w pierwszym turnieju!",
        it: "Tocca qui per giocare il tuo primo torneo!",
        he: "הקישו כאן כדי לשחק\nבטורניר הראשון שלכם!");

    /// <summary>
    /// The slot {0} takes the room's name, and it has to stay in all nine texts. Most languages set
    /// the name after a colon and Russian puts it in quotation marks, so it can go in unchanged,
    /// without case endings: a room called Roma gives "Neuer Raum: Roma!". Spanish wraps the slot
    /// in its own pair of exclamation marks, and Hebrew starts a new line before it.
    /// </summary>
    public static readonly Phrase tutorial_room_unlock = new(
        en: "Congratulations! You have unlocked {0}!",
        fr: "Bravo ! Nouvelle salle : {0} !",
        de: "Glückwunsch! Neuer Raum: {0}!",
        es: "¡Felicidades! Nueva sala: ¡{0}!",
        pt: "Parabéns! Nova sala: {0}!",
        ru: "Поздравляем! Открыт зал «{0}»!",
        pl: "Gratulacje! Nowa sala: {0}!",
        it: "Complimenti! Nuova sala: {0}!",
        he: "כל הכבוד! נפתח חדר חדש:\n{0}!");

    /// <summary>
    /// Refers to "this bar", so the XP bar has to be in view when it is read. Russian translates XP
    /// as опыт, while the other eight keep the Latin letters.
    /// </summary>
    public static readonly Phrase tutorial_xp_step1 = new(
        en: "Every game earns you XP. Fill this bar to level up!",
        fr: "Chaque partie te rapporte de l'XP. Remplis la jauge pour monter de niveau !",
        de: "Jedes Spiel bringt XP. Füll die Leiste und steig ein Level auf!",
        es: "Cada partida te da XP. ¡Llena la barra para subir de nivel!",
        pt: "Cada jogo rende XP. Encha a barra para subir de nível!",
        ru: "Каждая игра приносит опыт. Заполните шкалу и повысьте уровень!",
        pl: "Każda gra daje XP. Zapełnij pasek, aby awansować!",
        it: "Ogni partita ti dà XP. Riempi la barra per salire di livello!",
        he: "כל משחק מזכה ב-XP.\nמלאו את המד ועלו רמה!");

    /// <summary>
    /// Explains what levels are good for and leans on the text before it, which says how a level is
    /// gained; read first, it would speak of levels not yet introduced.
    /// </summary>
    public static readonly Phrase tutorial_xp_step2 = new(
        en: "New levels bring rewards and unlock new rooms!",
        fr: "Les niveaux t'offrent des cadeaux et ouvrent de nouvelles salles !",
        de: "Neue Level bringen Belohnungen und öffnen neue Räume!",
        es: "¡Subir de nivel te da premios y abre nuevas salas!",
        pt: "Novos níveis dão prêmios e liberam novas salas!",
        ru: "Новые уровни приносят награды и открывают залы!",
        pl: "Nowe poziomy dają nagrody i otwierają nowe sale!",
        it: "I nuovi livelli regalano premi e sbloccano altre sale!",
        he: "רמות חדשות מביאות פרסים\nופותחות חדרים חדשים!");

    /// <summary>
    /// Word for word the same as results_tutorial, but kept as a separate Phrase. The two stand in
    /// different files of the class, whose initialization order is not fixed, so a new wording has
    /// to be entered in both.
    /// </summary>
    public static readonly Phrase tutorial_gameplay_title = new(
        en: "Tutorial", fr: "Tutoriel", de: "Tutorial", es: "Tutorial", pt: "Tutorial",
        ru: "Обучение", pl: "Samouczek", it: "Tutorial", he: "הדרכה");

    /// <summary>
    /// Introduces the verb for marking a number, and the summary labels build on it: French marquer
    /// returns as Marquages, Polish skreślić as Skreślenia. Replacing it here alone would leave the
    /// player with two words for one action.
    /// </summary>
    public static readonly Phrase tutorial_gameplay_bubble_daub = new(
        en: "This number was called. Tap on it to Daub it.",
        fr: "Ce numéro a été tiré. Touche-le pour le marquer.",
        de: "Diese Zahl wurde gezogen. Tippe darauf, um sie zu markieren.",
        es: "Ha salido este número. Tócalo para marcarlo.",
        pt: "Este número foi sorteado. Toque nele para marcar.",
        ru: "Это число выпало. Нажмите, чтобы отметить его.",
        pl: "Ta liczba została wylosowana. Dotknij jej, aby ją skreślić.",
        it: "È uscito questo numero. Toccalo per segnarlo.",
        he: "המספר הזה יצא בהגרלה.\nהקישו עליו כדי לסמן.");

    /// <summary>
    /// Also serves as tutorial_gameplay_powerups_description, so it has to read well both in a
    /// bubble and under the power-ups title. It promises more power-ups for faster daubs and would
    /// mislead if that rule changed.
    /// </summary>
    public static readonly Phrase tutorial_gameplay_bubble_daub2 = new(
        en: "The faster you Daub, the more power-ups you get!",
        fr: "Plus tu marques vite, plus tu gagnes de bonus !",
        de: "Je schneller du markierst, desto mehr Power-ups bekommst du!",
        es: "¡Cuanto más rápido marques, más poderes tendrás!",
        pt: "Quanto mais rápido você marca, mais poderes ganha!",
        ru: "Чем быстрее отмечаете, тем больше усилений!",
        pl: "Im szybciej skreślasz, tym więcej masz bonusów!",
        it: "Più in fretta segni, più power-up ottieni!",
        he: "ככל שתסמנו מהר יותר,\nתקבלו יותר כוחות!");

    /// <summary>
    /// Uses the same noun as the two power-up sentences, such as French bonus, Spanish poderes and
    /// Polish bonusy. Boosters are a separate thing with their own word, so the two terms should
    /// not be mixed.
    /// </summary>
    public static readonly Phrase tutorial_gameplay_powerups_title = new(
        en: "POWER UPS", fr: "BONUS", de: "POWER-UPS", es: "PODERES", pt: "PODERES",
        ru: "УСИЛЕНИЯ", pl: "BONUSY", it: "POWER-UP", he: "כוחות מיוחדים");

    /// <summary>
    /// Copies the value of tutorial_gameplay_bubble_daub2, which must stay above it in this file.
    /// Static fields are set in the order they are written, so placed first this one would keep its
    /// default value instead of the text.
    /// </summary>
    public static readonly Phrase tutorial_gameplay_powerups_description = tutorial_gameplay_bubble_daub2;

    public static readonly Phrase tutorial_gameplay_powerups_button = new(
        en: " Got it", fr: "Compris", de: "Alles klar", es: "Entendido", pt: "Entendi",
        ru: "Понятно", pl: "Rozumiem", it: "Ho capito", he: "הבנתי");

    public static readonly Phrase tutorial_gameplay_bubble_powerups = new(
        en: "Use power-ups to achieve BINGO faster",
        fr: "Utilise les bonus pour faire BINGO plus vite",
        de: "Mit Power-ups kommst du schneller zum BINGO",
        es: "Usa los poderes para cantar BINGO antes",
        pt: "Use os poderes para fazer BINGO mais rápido",
        ru: "С усилениями вы соберёте БИНГО быстрее",
        pl: "Używaj bonusów, aby szybciej trafić BINGO",
        it: "Usa i power-up per fare BINGO prima",
        he: "השתמשו בכוחות כדי\nלהגיע לבינגו מהר יותר");

    /// <summary>
    /// All nine texts break after the opening call for attention, so it stands alone on the first
    /// line. The message itself is about energy rising with each ball, although the field name
    /// speaks of a missing number.
    /// </summary>
    public static readonly Phrase tutorial_gameplay_bubble_missing_number = new(
        en: "Pay attention!\nEnergy fills with every ball.",
        fr: "Regarde bien !\nChaque boule donne de l'énergie.",
        de: "Aufgepasst!\nJede Kugel bringt Energie.",
        es: "¡Fíjate bien!\nCada bola te da energía.",
        pt: "Preste atenção!\nCada bola dá energia.",
        ru: "Внимание!\nКаждый шар даёт энергию.",
        pl: "Uwaga!\nKażda kula dodaje energii.",
        it: "Attenzione!\nOgni pallina dà energia.",
        he: "שימו לב!\nכל כדור מוסיף אנרגיה.");

    public static readonly Phrase tutorial_gameplay_bubble_button = new(
        en: "Next", fr: "Suivant", de: "Weiter", es: "Siguiente", pt: "Avançar",
        ru: "Далее", pl: "Dalej", it: "Avanti", he: "הבא");

    public static readonly Phrase tutorial_gameplay_bingo_varieties_title = new(
        en: "Bingo Varieties", fr: "Les types de bingo", de: "Bingo-Muster", es: "Tipos de bingo", pt: "Tipos de bingo",
        ru: "Виды бинго", pl: "Rodzaje bingo", it: "Tipi di bingo", he: "סוגי בינגו");

    /// <summary>
    /// The names of the four varieties carry only a number, so the text alone tells which pattern
    /// is meant: 1 a row, 2 a column, 3 the corners, 4 a diagonal. Swapping two texts would put the
    /// wrong words beside whatever is shown for that number.
    /// </summary>
    public static readonly Phrase tutorial_gameplay_bingo_varieties_1 = new(
        en: "Any Horizontal Line", fr: "Ligne horizontale", de: "Waagerechte Reihe",
        es: "Línea horizontal", pt: "Linha horizontal", ru: "Любая горизонталь",
        pl: "Dowolny rząd", it: "Linea orizzontale", he: "כל שורה");

    public static readonly Phrase tutorial_gameplay_bingo_varieties_2 = new(
        en: "Any Vertical Line", fr: "Ligne verticale", de: "Senkrechte Reihe", es: "Línea vertical", pt: "Linha vertical",
        ru: "Любая вертикаль", pl: "Dowolna kolumna", it: "Linea verticale", he: "כל טור");

    public static readonly Phrase tutorial_gameplay_bingo_varieties_3 = new(
        en: "Four Corners", fr: "Quatre coins", de: "Vier Ecken", es: "Cuatro esquinas", pt: "Quatro cantos",
        ru: "Четыре угла", pl: "Cztery rogi", it: "Quattro angoli", he: "ארבע פינות");

    public static readonly Phrase tutorial_gameplay_bingo_varieties_4 = new(
        en: "Diagonal Line", fr: "Diagonale", de: "Diagonale", es: "Línea diagonal", pt: "Linha diagonal",
        ru: "Диагональ", pl: "Przekątna", it: "Diagonale", he: "אלכסון");

    /// <summary>
    /// Ties boosters to energy, where tutorial_gameplay_bubble_powerups ties power-ups to a quicker
    /// bingo; this is the text that tells the two apart for the player. It says "this booster", so
    /// the booster has to be in view.
    /// </summary>
    public static readonly Phrase tutorial_gameplay_bubble_booster = new(
        en: "Use this booster to fill up energy",
        fr: "Utilise ce booster pour faire le plein d'énergie",
        de: "Nutze diesen Booster, um Energie aufzuladen",
        es: "Usa este booster para cargar energía",
        pt: "Use este booster para encher a energia",
        ru: "Используйте бустер, чтобы пополнить энергию",
        pl: "Użyj boostera, aby naładować energię",
        it: "Usa questo booster per caricare l'energia",
        he: "השתמשו בבוסטר הזה\nכדי למלא אנרגיה");

    /// <summary>
    /// The button is called BINGO in Latin letters in every language. Russian and Hebrew write the
    /// word in their own script in the first sentence and switch to Latin for the button, so the
    /// last word should not be translated unless the button's caption is too.
    /// </summary>
    public static readonly Phrase tutorial_gameplay_bubble_bingo = new(
        en: "You have a BINGO! Time to tap the BINGO button.",
        fr: "Tu as un BINGO ! Touche vite le bouton BINGO.",
        de: "Du hast ein BINGO! Tippe jetzt auf den BINGO-Knopf.",
        es: "¡Tienes BINGO! Toca ya el botón BINGO.",
        pt: "Deu BINGO! Toque agora no botão BINGO.",
        ru: "У вас БИНГО! Скорее жмите кнопку BINGO.",
        pl: "Masz BINGO! Czas nacisnąć przycisk BINGO.",
        it: "Hai fatto BINGO! Tocca subito il pulsante BINGO.",
        he: "יש לכם בינגו!\nהקישו על כפתור ה-BINGO.");
}
