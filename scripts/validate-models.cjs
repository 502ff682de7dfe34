// Runs the glTF validator on every .glb under a folder. Fails if one has an error, or if there are none.
const fs = require("node:fs");
const path = require("node:path");
const validator = require("gltf-validator");

const ERROR = 0;

/**
 * Subfolders are searched too. The extension must match in case, so "a.GLB" is not picked up.
 */
function modelsIn(folder) {
    return fs.readdirSync(folder, { withFileTypes: true }).flatMap(entry => {
        const file = path.join(folder, entry.name);
        return entry.isDirectory() ? modelsIn(file) : file.endsWith(".glb") ? [file] : [];
    });
}

/**
 * Returns one line per error, and an empty list for a valid model; warnings and lesser issues are
 * dropped. A file that cannot be read also comes back as a single line, so main counts it as
 * invalid and goes on to the next.
 */
async function errorsOf(file) {
    // The uri is decoded before it becomes a path beside the model: "wood%20dark.png" is read as
    // "wood dark.png".
    const readBeside = async uri => fs.readFileSync(path.resolve(path.dirname(file), decodeURIComponent(uri)));
    try {
        const report = await validator.validateBytes(fs.readFileSync(file), { externalResourceFunction: readBeside });
        return report.issues.messages.filter(issue => issue.severity === ERROR).map(issue => `${issue.pointer}: ${issue.message}`);
    } catch (failure) {
        return [`${failure}`];
    }
}

async function main(folder) {
    const models = modelsIn(folder);
    let invalid = 0;
    for (const file of models) {
        const errors = await errorsOf(file);
        if (errors.length > 0) {
            invalid++;
            console.error(`${file}: ${errors.length} errors, the first being ${errors[0]}`);
        }
    }

    console.log(`${models.length - invalid} of ${models.length} models are valid.`);
    // Setting the code rather than calling process.exit lets pending output finish.
    process.exitCode = invalid > 0 || models.length === 0 ? 1 : 0;
}

main(process.argv[2]);
