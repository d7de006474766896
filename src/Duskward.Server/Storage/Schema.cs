using Microsoft.Data.Sqlite;

namespace Duskward.Server.Storage;

/// <summary>The save's tables, and the steps that bring an older save up to date.</summary>
static class Schema
{
    /// <summary>"Dusk" in ASCII, in the file's header: it tells our saves from other databases.</summary>
    const int ApplicationId = 0x4475736B;

    /// <summary>Step n takes a save from version n to n + 1. Append; never edit a step that has shipped.</summary>
    static readonly string[] Steps =
    [
        """
            CREATE TABLE accounts (
                id INTEGER PRIMARY KEY,
                name TEXT NOT NULL UNIQUE COLLATE NOCASE,
                last_seen INTEGER NOT NULL,
                token_hash BLOB UNIQUE
            ) STRICT;
            CREATE TABLE logins (
                login_hash BLOB PRIMARY KEY,
                account INTEGER NOT NULL REFERENCES accounts
            ) STRICT, WITHOUT ROWID;
            CREATE TABLE sections (
                account INTEGER NOT NULL REFERENCES accounts,
                name TEXT NOT NULL,
                json TEXT NOT NULL,
                PRIMARY KEY (account, name)
            ) STRICT, WITHOUT ROWID;
            CREATE TABLE answers (
                account INTEGER NOT NULL REFERENCES accounts,
                slot INTEGER NOT NULL,
                fingerprint BLOB NOT NULL,
                answer BLOB NOT NULL,
                PRIMARY KEY (account, slot)
            ) STRICT;
            CREATE TABLE documents (
                account INTEGER NOT NULL REFERENCES accounts,
                kind TEXT NOT NULL,
                body TEXT NOT NULL,
                PRIMARY KEY (account, kind)
            ) STRICT;
            """,
        // What players of one server share: the chat, the rankings and the guilds.
        """
            CREATE TABLE chat_lines (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                server INTEGER NOT NULL,
                grp INTEGER NOT NULL,
                account INTEGER NOT NULL REFERENCES accounts,
                type INTEGER NOT NULL,
                content TEXT NOT NULL,
                sent INTEGER NOT NULL,
                line TEXT NOT NULL
            ) STRICT;
            CREATE INDEX chat_lines_by_room ON chat_lines (server, grp, id);
            CREATE INDEX chat_lines_by_sender ON chat_lines (account, type, id);
            CREATE TABLE ranking_scores (
                kind INTEGER NOT NULL,
                account INTEGER NOT NULL REFERENCES accounts,
                score INTEGER NOT NULL,
                PRIMARY KEY (kind, account)
            ) STRICT, WITHOUT ROWID;
            CREATE INDEX ranking_scores_by_score ON ranking_scores (kind, score DESC, account);
            CREATE TABLE guilds (
                id INTEGER PRIMARY KEY,
                name TEXT NOT NULL UNIQUE COLLATE NOCASE,
                master INTEGER NOT NULL REFERENCES accounts,
                mark INTEGER NOT NULL,
                join_type INTEGER NOT NULL,
                join_level INTEGER NOT NULL,
                intro TEXT NOT NULL,
                notice TEXT NOT NULL,
                created INTEGER NOT NULL
            ) STRICT;
            CREATE TABLE guild_members (
                account INTEGER PRIMARY KEY REFERENCES accounts,
                guild INTEGER NOT NULL REFERENCES guilds,
                grade INTEGER NOT NULL,
                joined INTEGER NOT NULL
            ) STRICT;
            CREATE INDEX guild_members_by_guild ON guild_members (guild);
            """,
        // Guilds that players join, run and grow together. The triggers and the index keep a guild within its
        // size and with one master, whatever the code above them does.
        """
            ALTER TABLE guilds ADD COLUMN exp INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE guilds ADD COLUMN level INTEGER NOT NULL DEFAULT 1;
            ALTER TABLE guild_members ADD COLUMN contribution INTEGER NOT NULL DEFAULT 0;
            CREATE UNIQUE INDEX guild_members_one_master ON guild_members (guild) WHERE grade = 9;
            CREATE TRIGGER guild_members_at_most_30 BEFORE INSERT ON guild_members
                WHEN (SELECT count(*) FROM guild_members WHERE guild = NEW.guild) >= 30
                BEGIN SELECT RAISE(ABORT, 'the guild is full'); END;
            CREATE TABLE guild_applicants (
                guild INTEGER NOT NULL REFERENCES guilds,
                account INTEGER NOT NULL REFERENCES accounts,
                applied INTEGER NOT NULL,
                PRIMARY KEY (guild, account)
            ) STRICT, WITHOUT ROWID;
            CREATE INDEX guild_applicants_by_account ON guild_applicants (account);
            CREATE TRIGGER guild_applicants_not_members BEFORE INSERT ON guild_applicants
                WHEN EXISTS (SELECT 1 FROM guild_members WHERE account = NEW.account)
                BEGIN SELECT RAISE(ABORT, 'a member cannot apply'); END;
            """,
        // Each player's best stage where the stage ranking counts it from an index.
        """
            ALTER TABLE accounts ADD COLUMN best_stage INTEGER NOT NULL DEFAULT 0;
            UPDATE accounts SET best_stage = coalesce(
                (SELECT json_extract(json, '$.Best') FROM sections WHERE account = id AND name = 'stages'), 0);
            CREATE INDEX accounts_by_best_stage ON accounts (best_stage DESC, id);
            """,
        // How many players stand on each best stage, so that a rank adds up the stages above rather than the players.
        """
            CREATE TABLE stage_counts (
                stage INTEGER PRIMARY KEY,
                accounts INTEGER NOT NULL
            ) STRICT;
            INSERT INTO stage_counts SELECT best_stage, count(*) FROM accounts GROUP BY best_stage;
            CREATE TRIGGER stage_counts_on_insert AFTER INSERT ON accounts BEGIN
                INSERT INTO stage_counts VALUES (NEW.best_stage, 1)
                    ON CONFLICT (stage) DO UPDATE SET accounts = accounts + 1;
            END;
            CREATE TRIGGER stage_counts_on_update AFTER UPDATE OF best_stage ON accounts
                WHEN OLD.best_stage <> NEW.best_stage BEGIN
                UPDATE stage_counts SET accounts = accounts - 1 WHERE stage = OLD.best_stage;
                INSERT INTO stage_counts VALUES (NEW.best_stage, 1)
                    ON CONFLICT (stage) DO UPDATE SET accounts = accounts + 1;
            END;
            CREATE TRIGGER stage_counts_on_delete AFTER DELETE ON accounts BEGIN
                UPDATE stage_counts SET accounts = accounts - 1 WHERE stage = OLD.best_stage;
            END;
            """,
        // How many players stand on each best stage in each block of 1024 account ids, so that a rank counts the older
        // players tied with it block by block and looks at no more of them than one block holds.
        """
            CREATE TABLE stage_blocks (
                stage INTEGER NOT NULL,
                block INTEGER NOT NULL,
                accounts INTEGER NOT NULL,
                PRIMARY KEY (stage, block)
            ) STRICT, WITHOUT ROWID;
            INSERT INTO stage_blocks SELECT best_stage, id >> 10, count(*) FROM accounts GROUP BY best_stage, id >> 10;
            CREATE TRIGGER stage_blocks_on_insert AFTER INSERT ON accounts BEGIN
                INSERT INTO stage_blocks VALUES (NEW.best_stage, NEW.id >> 10, 1)
                    ON CONFLICT (stage, block) DO UPDATE SET accounts = accounts + 1;
            END;
            CREATE TRIGGER stage_blocks_on_update AFTER UPDATE OF best_stage ON accounts
                WHEN OLD.best_stage <> NEW.best_stage BEGIN
                UPDATE stage_blocks SET accounts = accounts - 1 WHERE stage = OLD.best_stage AND block = OLD.id >> 10;
                INSERT INTO stage_blocks VALUES (NEW.best_stage, NEW.id >> 10, 1)
                    ON CONFLICT (stage, block) DO UPDATE SET accounts = accounts + 1;
            END;
            CREATE TRIGGER stage_blocks_on_delete AFTER DELETE ON accounts BEGIN
                UPDATE stage_blocks SET accounts = accounts - 1 WHERE stage = OLD.best_stage AND block = OLD.id >> 10;
            END;
            """,
        // A host's notice is a chat line that no account sent. The lines keep their numbers, and the numbering goes
        // on from the last one given, so that no chat that holds them takes a new line for one it has.
        """
            CREATE TABLE chat_lines_next (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                server INTEGER NOT NULL,
                grp INTEGER NOT NULL,
                account INTEGER REFERENCES accounts,
                type INTEGER NOT NULL,
                content TEXT NOT NULL,
                sent INTEGER NOT NULL,
                line TEXT NOT NULL
            ) STRICT;
            INSERT INTO chat_lines_next SELECT id, server, grp, account, type, content, sent, line FROM chat_lines;
            DELETE FROM sqlite_sequence WHERE name = 'chat_lines_next';
            INSERT INTO sqlite_sequence (name, seq) SELECT 'chat_lines_next', seq FROM sqlite_sequence
                WHERE name = 'chat_lines';
            DROP TABLE chat_lines;
            ALTER TABLE chat_lines_next RENAME TO chat_lines;
            CREATE INDEX chat_lines_by_room ON chat_lines (server, grp, id);
            CREATE INDEX chat_lines_by_sender ON chat_lines (account, type, id);
            """,
    ];

    /// <summary>Throws unless the file is empty or a sound save that this program knows. Cannot write to it.</summary>
    public static void Inspect(string path)
    {
        using var database = new Database(path, SqliteOpenMode.ReadOnly);
        if (database.Value<long>("SELECT count(*) FROM sqlite_schema") == 0)
            return;
        if (database.Value<long>("PRAGMA application_id") != ApplicationId)
            throw new SaveUnreadableException(path);
        if (VersionOf(database) > Steps.Length)
            throw new SaveTooNewException(path);
        if (
            database.Value<string>("PRAGMA quick_check") != "ok"
            || database.Value<long>("SELECT count(*) FROM sections WHERE NOT json_valid(json)") > 0
        )
            throw new SaveUnreadableException(path);
    }

    public static void Upgrade(Database database)
    {
        for (long version = VersionOf(database); version < Steps.Length; version++)
        {
            database.Run(
                $"""
                BEGIN;
                {Steps[version]}
                PRAGMA application_id = {ApplicationId};
                PRAGMA user_version = {version + 1};
                COMMIT;
                """
            );
        }
    }

    static long VersionOf(Database database) => database.Value<long>("PRAGMA user_version");
}
