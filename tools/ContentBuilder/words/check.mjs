#!/usr/bin/env node
// Checks the word lists of the letter game: concepts.tsv and every <locale>.tsv beside this script.
// Usage: node check.mjs --icons <path to fluent-emoji-flat icons.json> [--quiet] [locale ...]
import { existsSync, readFileSync, readdirSync } from 'node:fs';
import { dirname, join } from 'node:path';
import { fileURLToPath } from 'node:url';

/**
 * Files are found relative to the script, so it can be started from any working folder.
 */
const here = dirname(fileURLToPath(import.meta.url));
const PICTURES = join(here, '..', 'pictures'); // the project's own pictures, named "local:<name>" in concepts.tsv
const LOCAL = 'local:';
/**
 * The same limits as in WordDatabaseFormat; keep them equal, or a list that passes here could lose
 * words in the build.
 */
const MIN_WORDS = 4;
const MAX_WORDS = 10;
const MIN_WORD_LENGTH = 3; // the game's letter queries skip shorter texts

const AZ = [...'ABCDEFGHIJKLMNOPQRSTUVWXYZ'];
const NO_Q = AZ.filter((l) => l !== 'Q');
/**
 * Locales not named here use plain A to Z. The first 14 letters end with N, which puts Ñ right
 * after it. These tables repeat the ones in Locales.cs and must change with them.
 */
const ALPHABETS = {
  es_ES: [...AZ.slice(0, 14), 'Ñ', ...AZ.slice(14)],
  sv_SE: [...NO_Q, 'Å', 'Ä', 'Ö'],
  da_DK: [...NO_Q, 'Æ', 'Ø', 'Å'],
  no_NO: [...NO_Q, 'Æ', 'Ø', 'Å'],
  fi_FI: [...NO_Q, 'Ä', 'Ö'],
};
/**
 * Repeats the shipped locales of Locales.cs; a new locale must be added here too, or a run without
 * arguments does not check its list.
 */
const LOCALES = ['fr_FR', 'fr_BE', 'fr_CH', 'en_GB', 'en_US', 'es_ES', 'de_DE', 'nl_NL', 'nl_BE', 'it_IT',
  'pt_PT', 'pt_BR', 'sv_SE', 'da_DK', 'pl_PL', 'ca_ES', 'eu_ES', 'tr_TR', 'fi_FI', 'no_NO'];

// Level pairs (word level, phono level) the game asks for.
const RACE_PAIRS = [[1, 1], [1, 2], [2, 1], [2, 2], [1, 3], [2, 3]];
/**
 * Differs from the race pairs at the top levels: word level 3 is allowed here, phono level 3 only
 * there.
 */
const PHONEME_PAIRS = [[1, 1], [1, 2], [2, 1], [2, 2], [3, 1], [3, 2]];

/**
 * Whatever is not a known option counts as a locale name, so a mistyped option ends up reported as
 * a missing .tsv file.
 */
function parseArgs(argv) {
  const args = { icons: null, quiet: false, locales: [] };
  for (let i = 0; i < argv.length; i++) {
    // Also steps past the path, which would otherwise be taken for a locale. When no path follows,
    // icons becomes undefined and the icon check is skipped.
    if (argv[i] === '--icons') args.icons = argv[++i];
    else if (argv[i] === '--quiet') args.quiet = true;
    else args.locales.push(argv[i]);
  }
  return args;
}

/**
 * Numbers lines from 1, before the callers skip any. A final line break yields one more, empty
 * line, which they ignore.
 */
function lines(path) {
  return readFileSync(path, 'utf8').split(/\r?\n/).map((text, i) => ({ text, line: i + 1 }));
}

/**
 * Spreading splits by code point, so a character stored as two UTF-16 units stays whole. Empty
 * text gives '', on which toLowerCase still works.
 */
function firstChar(text) {
  return [...text][0] ?? '';
}

/**
 * Returns a map from id to icon text. Faults go into the shared error list and reading continues,
 * so one run shows them all.
 */
function readConcepts(path, icons, errors) {
  const concepts = new Map();
  for (const { text, line } of lines(path)) {
    if (text.trim() === '' || text.startsWith('#')) continue;
    const cols = text.split('\t');
    const where = `concepts.tsv:${line}`;
    if (cols.length !== 2) { errors.push(`${where}: expected id<TAB>icon`); continue; }
    const [id, icon] = cols;
    if (!/^[a-z0-9_]+$/.test(id)) errors.push(`${where}: id "${id}" is not [a-z0-9_]`);
    if (concepts.has(id)) errors.push(`${where}: id "${id}" listed twice`);
    if (icon.startsWith(LOCAL)) {
      const name = icon.slice(LOCAL.length);
      // The file is looked up only for a well-formed name, so a bad name gives one error and not
      // two.
      if (!/^[a-z0-9][a-z0-9_-]*$/.test(name)) errors.push(`${where}: picture name "${name}" is not [a-z0-9_-]`);
      else if (!existsSync(join(PICTURES, `${name}.svg`))) errors.push(`${where}: no picture pictures/${name}.svg`);
    } else if (icons && !icons.has(icon)) errors.push(`${where}: icon "${icon}" is not in the emoji set`);
    // Stored even after an error, so that the locale lists do not report the same id again as
    // unknown. For a repeated id the later icon replaces the earlier one.
    concepts.set(id, icon);
  }
  return concepts;
}

/**
 * Walks the list with the current letter as state: a heading such as "# B" opens a group and the
 * entries after it belong to B until the next heading. The counts per letter can only be judged
 * once the whole file is read.
 */
function readLocale(locale, concepts, errors) {
  const file = `${locale}.tsv`;
  const alphabet = ALPHABETS[locale] ?? AZ;
  const groups = new Map();
  const shortLetters = new Set();
  const ids = new Map();
  const words = new Map();
  let current = null;
  for (const { text, line } of lines(join(here, file))) {
    const where = `${file}:${line}`;
    if (text.trim() === '') continue;
    if (text.startsWith('#')) {
      // Matches a '#' followed by one lone character, so "# B" is a heading, while "# short: B"
      // and ordinary comments are not.
      const group = /^#\s*(\S)\s*$/u.exec(text);
      const short = /^#\s*short:\s*(\S)\s*$/u.exec(text);
      if (group) {
        current = group[1];
        if (!alphabet.includes(current)) errors.push(`${where}: letter ${current} is not in the ${locale} alphabet`);
        if (groups.has(current)) errors.push(`${where}: letter ${current} has two groups`);
        // A repeated heading starts an empty list again, so the counts at the end cover only the
        // last group of that letter.
        groups.set(current, []);
      } else if (short) {
        shortLetters.add(short[1]);
      }
      continue;
    }
    const cols = text.split('\t');
    if (cols.length !== 4 && cols.length !== 5) {
      errors.push(`${where}: expected id<TAB>word<TAB>word level<TAB>phono level[<TAB>spoken as]`);
      continue;
    }
    const [id, word, wordLevel, phonoLevel, spokenAs] = cols;
    // With four columns the spoken text is undefined and passes; a trailing tab makes it an empty
    // fifth column, which is an error.
    if (spokenAs !== undefined && (spokenAs.trim() === '' || spokenAs === word)) {
      errors.push(`${where}: the spoken text "${spokenAs}" is empty or the word itself`);
    }
    // Must skip the row: without a current letter the comparison and the push below would throw.
    if (current === null) { errors.push(`${where}: entry before the first letter group`); continue; }
    // From here on a fault does not skip the row, so one row can give several errors and still
    // counts as a word of its group.
    if (!concepts.has(id)) errors.push(`${where}: id "${id}" is not in concepts.tsv`);
    if (ids.has(id)) errors.push(`${where}: id "${id}" already used on line ${ids.get(id)}`);
    // Overwritten at each use, so a third use of an id points to the second line and not the
    // first.
    ids.set(id, line);
    if (words.has(word)) errors.push(`${where}: word "${word}" already listed on line ${words.get(word)}`);
    words.set(word, line);
    if (word !== word.trim() || word === '') errors.push(`${where}: word "${word}" is empty or has outer spaces`);
    if (word !== word.toLowerCase()) errors.push(`${where}: word "${word}" is not lower case`);
    if ([...word].length < MIN_WORD_LENGTH) errors.push(`${where}: word "${word}" is shorter than ${MIN_WORD_LENGTH} characters`);
    // Case is ignored because headings are upper case and words lower case, but accents count:
    // "élan" does not fit under E.
    if (firstChar(word).toLowerCase() !== current.toLowerCase()) errors.push(`${where}: word "${word}" does not begin with ${current}`);
    if (!/^[1-3]$/.test(wordLevel)) errors.push(`${where}: word level "${wordLevel}" is not 1, 2 or 3`);
    if (!/^[1-3]$/.test(phonoLevel)) errors.push(`${where}: phono level "${phonoLevel}" is not 1, 2 or 3`);
    // A level that is no number becomes NaN here and matches no level pair, though the word still
    // counts in the total.
    groups.get(current).push({ id, word, wordLevel: Number(wordLevel), phonoLevel: Number(phonoLevel) });
  }
  // Every letter needs a heading, even one without words. Two words under Q pass only with "#
  // short: Q"; once there are four, the marker itself is the error, so markers cannot go stale.
  for (const letter of alphabet) {
    const entries = groups.get(letter);
    if (!entries) { errors.push(`${file}: no group for letter ${letter}`); continue; }
    const n = entries.length;
    if (n > MAX_WORDS) errors.push(`${file}: letter ${letter} has ${n} words (at most ${MAX_WORDS})`);
    if (n < MIN_WORDS && !shortLetters.has(letter)) errors.push(`${file}: letter ${letter} has ${n} words and is not marked "# short: ${letter}"`);
    if (n >= MIN_WORDS && shortLetters.has(letter)) errors.push(`${file}: letter ${letter} has ${n} words but is marked short`);
  }
  // The loop above visits only letters of the alphabet, so a marker for another letter has to be
  // caught here.
  for (const letter of shortLetters) {
    if (!alphabet.includes(letter)) errors.push(`${file}: "# short: ${letter}" names a letter outside the alphabet`);
  }
  return { alphabet, groups, shortLetters };
}

/**
 * An entry counts once, when both its levels equal those of a pair. Levels 3 and 1 count for
 * phoneme only, 1 and 3 for race only.
 */
function countPairs(entries, pairs) {
  return entries.filter((e) => pairs.some(([w, p]) => e.wordLevel === w && e.phonoLevel === p)).length;
}

function printTable(locale, { alphabet, groups, shortLetters }) {
  const rows = alphabet.map((letter) => {
    const entries = groups.get(letter) ?? [];
    return [letter, String(entries.length), String(countPairs(entries, RACE_PAIRS)),
      String(countPairs(entries, PHONEME_PAIRS)), shortLetters.has(letter) ? 'short' : ''];
  });
  // Sums all groups, including one for a letter outside the alphabet, so it can exceed the sum of
  // the printed rows.
  const total = [...groups.values()].reduce((sum, g) => sum + g.length, 0);
  console.log(`\n${locale}: ${total} words, short: ${[...shortLetters].join(' ') || 'none'}`);
  console.log('letter  words  race  phoneme');
  for (const [letter, n, race, phoneme, short] of rows) {
    console.log(`${letter.padEnd(6)}  ${n.padStart(5)}  ${race.padStart(4)}  ${phoneme.padStart(7)}  ${short}`);
  }
}

/**
 * Concepts are read first because the locale lists are checked against them. All errors gather in
 * one array and are printed after the tables, where they are easy to find.
 */
function main() {
  const args = parseArgs(process.argv.slice(2));
  const errors = [];
  let icons = null;
  if (args.icons) {
    const set = JSON.parse(readFileSync(args.icons, 'utf8'));
    // Alias names are valid icon names too, and a set without either section counts as having
    // none.
    icons = new Set([...Object.keys(set.icons ?? {}), ...Object.keys(set.aliases ?? {})]);
  } else {
    console.log('warning: no --icons <icons.json> given, icon names are not checked');
  }
  const concepts = readConcepts(join(here, 'concepts.tsv'), icons, errors);
  // The pattern keeps concepts.tsv out, and the first five characters of "fr_BE.tsv" are the
  // locale name.
  const present = new Set(readdirSync(here).filter((f) => /^[a-z]{2}_[A-Z]{2}\.tsv$/.test(f)).map((f) => f.slice(0, 5)));
  const locales = args.locales.length ? args.locales : LOCALES;
  const used = new Set();
  for (const locale of locales) {
    if (!present.has(locale)) { errors.push(`${locale}.tsv is missing`); continue; }
    const data = readLocale(locale, concepts, errors);
    for (const entries of data.groups.values()) for (const e of entries) used.add(e.id);
    if (!args.quiet) printTable(locale, data);
  }
  // Only a run over the full list can tell that a concept is unused; with chosen locales, words of
  // the others would be noted wrongly. A note does not change the exit code.
  if (!args.locales.length) {
    for (const id of concepts.keys()) if (!used.has(id)) console.log(`note: concept "${id}" is used by no locale`);
  }
  for (const e of errors) console.log(`error: ${e}`);
  console.log(errors.length ? `\n${errors.length} error(s)` : '\nall word lists are clean');
  // Any error gives exit code 1, so a calling script can stop on it; warnings and notes alone give
  // 0.
  process.exit(errors.length ? 1 : 0);
}

main();
