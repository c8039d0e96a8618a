// Every test boots games of its own (each engine holds its game's managers and state), so the
// tests run in parallel, as xunit does by default.
