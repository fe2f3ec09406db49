/*
 * Holds the translation rows and turns them into Phrase objects for the localization service.
 * Table takes these rows first and those of AssistPhrases after them, uses cell 0 of each as the
 * phrase's name and pairs the remaining cells with Languages by position alone. The row for "Yes"
 * thus becomes a phrase named "Yes" with "Yes" for English, "Ja" for Deutsch and so on to "Да" for
 * Русский. Nothing here checks for repeated names or missing cells, so whoever edits a row must
 * keep both right.
 */
using Sudoku.Engine.Localization;
using Sudoku.Game.board;

namespace Sudoku.Game.common;

/// <summary>Every text the game shows, one row per phrase: its name, then its text in each language in the order of
/// <see cref="Languages"/>. Install it with <c>World.Localization.Load(Phrases.Languages, Phrases.Table())</c>.</summary>
public static class Phrases
{
    /// <summary>
    /// The order is a contract with every row, those of AssistPhrases included: the language at
    /// index i owns cell i + 1, so seven languages need eight cells. Adding, removing or moving a
    /// language means the same change in each row. If "Deutsch" alone moved to the end, "Leicht"
    /// would be filed under Français. A row with too many cells makes Table throw, because
    /// Languages[i] runs past the end, but a row that is too short passes silently and its phrase
    /// lacks the last languages.
    /// </summary>
    public static IReadOnlyList<string> Languages { get; } =
        ["English", "Deutsch", "Français", "Español", "Italiano", "Português", "Русский"];

    /// <summary>
    /// Equal texts must be repeated, since a cell's place is what tells its language: with one
    /// "Sudoku" left out of that row, "Судоку" would slide from Русский to Português. The mode rows
    /// take their names from PhraseName(), so they follow that method; the other names are literals
    /// and must be spelled as they are when a translation is asked for. A text need not point to
    /// one phrase: "Продолжить" serves both Continue and Resume, and "Facile" is Easy in both
    /// French and Italian. Use the name, not the text, to identify a phrase.
    /// </summary>
    static readonly string[][] Rows =
    [
        [Game_Modes.Easy.PhraseName(), "Easy", "Leicht", "Facile", "Fácil", "Facile", "Fácil", "Лёгкий"],
        [Game_Modes.Medium.PhraseName(), "Medium", "Mittel", "Moyen", "Medio", "Medio", "Médio", "Средний"],
        [Game_Modes.Hard.PhraseName(), "Hard", "Schwer", "Difficile", "Difícil", "Difficile", "Difícil", "Сложный"],
        [Game_Modes.Expert.PhraseName(), "Expert", "Experte", "Expert", "Experto", "Esperto", "Especialista", "Эксперт"],
        [Game_Modes.DailyPuzzle.PhraseName(), "Daily Puzzle", "Tagesrätsel", "Défi du jour", "Desafío diario", "Sfida del giorno", "Desafio diário", "Задача дня"],
        ["Sudoku", "Sudoku", "Sudoku", "Sudoku", "Sudoku", "Sudoku", "Sudoku", "Судоку"],
        ["New_Game", "New Game", "Neues Spiel", "Nouvelle partie", "Nueva partida", "Nuova partita", "Novo jogo", "Новая игра"],
        ["Continue", "Continue", "Fortsetzen", "Continuer", "Continuar", "Continua", "Continuar", "Продолжить"],
        ["Settings", "Settings", "Einstellungen", "Paramètres", "Ajustes", "Impostazioni", "Configurações", "Настройки"],
        ["Language", "Language", "Sprache", "Langue", "Idioma", "Lingua", "Idioma", "Язык"],
        ["Quit", "Quit", "Beenden", "Quitter", "Salir", "Esci", "Sair", "Выход"],
        ["Quit_Question", "Do you really want to quit?", "Möchtest du das Spiel wirklich beenden?", "Voulez-vous vraiment quitter ?", "¿Seguro que quieres salir?", "Vuoi davvero uscire?", "Deseja mesmo sair?", "Вы действительно хотите выйти?"],
        ["Pause", "Pause", "Pause", "Pause", "Pausa", "Pausa", "Pausa", "Пауза"],
        ["Paused", "Paused", "Pausiert", "En pause", "En pausa", "In pausa", "Em pausa", "На паузе"],
        ["Resume", "Resume", "Weiter", "Reprendre", "Reanudar", "Riprendi", "Retomar", "Продолжить"],
        ["Restart", "Restart", "Neu starten", "Recommencer", "Reiniciar", "Ricomincia", "Reiniciar", "Начать заново"],
        ["Menu", "Menu", "Menü", "Menu", "Menú", "Menu", "Menu", "Меню"],
        ["Game_Over", "Game Over", "Spiel vorbei", "Partie terminée", "Fin del juego", "Partita finita", "Fim de jogo", "Игра окончена"],
        ["You_Won", "You won!", "Gewonnen!", "Vous avez gagné !", "¡Has ganado!", "Hai vinto!", "Você venceu!", "Вы победили!"],
        ["Well_Done", "Well done!", "Gut gemacht!", "Bravo !", "¡Bien hecho!", "Ben fatto!", "Muito bem!", "Отлично!"],
        ["Time", "Time", "Zeit", "Temps", "Tiempo", "Tempo", "Tempo", "Время"],
        ["Mistakes", "Mistakes", "Fehler", "Erreurs", "Errores", "Errori", "Erros", "Ошибки"],
        ["Hints", "Hints", "Tipps", "Indices", "Pistas", "Suggerimenti", "Dicas", "Подсказки"],
        ["Notes", "Notes", "Notizen", "Notes", "Notas", "Note", "Notas", "Заметки"],
        ["Erase", "Erase", "Löschen", "Effacer", "Borrar", "Cancella", "Apagar", "Стереть"],
        ["Hint", "Hint", "Tipp", "Indice", "Pista", "Suggerimento", "Dica", "Подсказка"],
        ["Cups_Of_Tea", "Cups of tea", "Tassen Tee", "Tasses de thé", "Tazas de té", "Tazze di tè", "Xícaras de chá", "Чашки чая"],
        ["Night_Mode", "Night mode", "Nachtmodus", "Mode nuit", "Modo nocturno", "Modalità notte", "Modo noturno", "Ночной режим"],
        ["Music", "Music", "Musik", "Musique", "Música", "Musica", "Música", "Музыка"],
        ["Sound_Effects", "Sound effects", "Soundeffekte", "Effets sonores", "Efectos de sonido", "Effetti sonori", "Efeitos sonoros", "Звуковые эффекты"],
        ["Mistake_Limit", "Mistake limit", "Fehlerlimit", "Limite d'erreurs", "Límite de errores", "Limite di errori", "Limite de erros", "Лимит ошибок"],
        ["Count_Mistakes", "Count mistakes", "Fehler zählen", "Compter les erreurs", "Contar errores", "Conta gli errori", "Contar erros", "Считать ошибки"],
        ["Highlighting", "Highlighting", "Hervorhebung", "Surlignage", "Resaltado", "Evidenziazione", "Destaque", "Подсветка"],
        ["Reduced_Interface", "Reduced interface", "Reduzierte Oberfläche", "Interface réduite", "Interfaz reducida", "Interfaccia ridotta", "Interface reduzida", "Упрощённый интерфейс"],
        ["Play_Again", "Play again", "Nochmal spielen", "Rejouer", "Jugar de nuevo", "Gioca ancora", "Jogar novamente", "Играть снова"],
        ["Watch_Advert", "Watch an advert for hints", "Für Tipps Werbung ansehen", "Regarder une pub pour des indices", "Ver un anuncio para obtener pistas", "Guarda una pubblicità per avere suggerimenti", "Assista a um anúncio para ganhar dicas", "Посмотрите рекламу, чтобы получить подсказки"],
        ["Themes", "Themes", "Designs", "Thèmes", "Temas", "Temi", "Temas", "Темы"],
        ["Buy", "Buy", "Kaufen", "Acheter", "Comprar", "Compra", "Comprar", "Купить"],
        ["Select", "Select", "Auswählen", "Choisir", "Elegir", "Scegli", "Escolher", "Выбрать"],
        ["Selected", "Selected", "Ausgewählt", "Choisi", "Elegido", "Scelto", "Escolhido", "Выбрано"],
        ["New", "New", "Neu", "Nouveau", "Nuevo", "Nuovo", "Novo", "Новое"],
        ["Yes", "Yes", "Ja", "Oui", "Sí", "Sì", "Sim", "Да"],
        ["No", "No", "Nein", "Non", "No", "No", "Não", "Нет"],
        ["Back", "Back", "Zurück", "Retour", "Atrás", "Indietro", "Voltar", "Назад"],
        ["Leave_Question", "Back to the menu? Your game is kept.", "Zurück zum Menü? Dein Spiel bleibt gespeichert.", "Retour au menu ? Votre partie est gardée.", "¿Volver al menú? Tu partida se guarda.", "Tornare al menu? La partita resta salvata.", "Voltar ao menu? Seu jogo fica salvo.", "Вернуться в меню? Игра сохранится."],
        ["Leave", "Leave", "Verlassen", "Partir", "Salir", "Esci", "Sair", "Выйти"],
        ["Stay", "Stay", "Bleiben", "Rester", "Quedarse", "Resta", "Ficar", "Остаться"],
        ["New_Puzzle", "New puzzle", "Neues Rätsel", "Nouvelle grille", "Nuevo sudoku", "Nuovo schema", "Novo jogo", "Новая задача"],
        ["Throw_Away_Question", "Throw this game away?", "Dieses Spiel verwerfen?", "Abandonner cette partie ?", "¿Descartar esta partida?", "Abbandonare questa partita?", "Descartar este jogo?", "Бросить эту игру?"],
        ["Daily_Taken", "Done for today. A new one tomorrow.", "Heute erledigt. Morgen gibt es ein neues.", "Fait pour aujourd’hui. Un nouveau demain.", "Hecho por hoy. Mañana habrá otro.", "Fatto per oggi. Domani uno nuovo.", "Feito por hoje. Amanhã há outro.", "На сегодня всё. Новая задача завтра."],
        ["Close", "Close", "Schließen", "Fermer", "Cerrar", "Chiudi", "Fechar", "Закрыть"],
        ["Advert", "Advert", "Werbung", "Publicité", "Anuncio", "Pubblicità", "Anúncio", "Реклама"],
        ["Skip", "Skip", "Überspringen", "Passer", "Omitir", "Salta", "Pular", "Пропустить"],
        ["Skip_Earns_Nothing", "Skipping earns nothing", "Überspringen bringt nichts", "Passer ne rapporte rien", "Omitir no da recompensa", "Saltando non si guadagna nulla", "Pular não rende nada", "Пропуск ничего не даёт"],
        ["Watch_For_Cup", "Watch an advert: +1 cup", "Werbung ansehen: +1 Tasse", "Regarder une pub : +1 tasse", "Ver un anuncio: +1 taza", "Guarda una pubblicità: +1 tazza", "Assista a um anúncio: +1 xícara", "Реклама: +1 чашка"],
        ["Loading", "Loading…", "Wird geladen…", "Chargement…", "Cargando…", "Caricamento…", "Carregando…", "Загрузка…"],
    ];

    /// <summary>The phrases, made afresh, in the table's order.</summary>
    public static IReadOnlyList<Phrase> Table() =>
        Rows.Concat(AssistPhrases.Rows).Select(row => new Phrase(row[0], row.Skip(1).Select((text, i) => new PhraseEntry(Languages[i], text)).ToArray()))
            .ToArray();
}
